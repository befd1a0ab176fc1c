namespace quib.tests;

/// <summary>Plain pictures that only the tests draw.</summary>
static class Shapes
{
    /// <summary>A white, sliced square with round corners.</summary>
    public static Picture Rounded
    {
        get
        {
            Content.Mount("fixtures", Repository.PathTo("tests/engine/UI/Fixtures"));
            return Picture.Load("fixtures/rounded");
        }
    }
}
