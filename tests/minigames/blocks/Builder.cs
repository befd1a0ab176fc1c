using quib.playtest;
using quib.wimsel.tresks.blocks;

namespace quib.tests;

/// <summary>Plays the building game through real input, aiming at places in the yard.</summary>
sealed class Builder : IDisposable
{
    public Builder(bool skipTutorial = true, int seed = 1)
    {
        Test = new(new() { Scene = "Wimsel_Blocks_Main", Seed = seed });
        if (skipTutorial)
            Test.PlayTour("blocks_skip");
    }

    public Playtest Test { get; }

    public GMC_Blocks Game => SceneLoader.Find<GMC_Blocks>()!;

    public Camera View => Game.overrideCameraMain!;

    public void Dispose() => Test.Dispose();

    public void Play(params string[] lines) => Test.Play(string.Join('\n', lines));

    /// <summary>A place in the yard as a script's target.</summary>
    public string At(float x, float y)
    {
        var fraction = View.WorldToViewport(new(x, y));
        return FormattableString.Invariant($"{fraction.X:0.0000},{1 - fraction.Y:0.0000}");
    }

    /// <summary>Drags the view up or down until a height is in the lower half of it.</summary>
    public void LookAt(float y)
    {
        for (int tries = 0; tries < 40; tries++)
        {
            float below = 1 - View.WorldToViewport(new(View.Transform.Position.X, y)).Y;
            if (below is > 0.45f and < 0.75f)
                return;
            Play(below < 0.45f ? "drag 0.5,0.4 0.5,0.6 0.2" : "drag 0.5,0.6 0.5,0.4 0.2", "wait 0.6");
        }
        Assert.Fail($"The view never came to {y}.");
    }

    public void Choose(string outline)
    {
        Play("tap btn_templates", "wait 1");
        if (!Test.Look().Contains($"btn_template_{outline}"))
            Play("tap btn_next", "wait 1");
        Play($"tap btn_template_{outline}", "wait 1");
    }

    /// <summary>Swaps and turns the left bucket's block until it is the one wanted, and sets it down gently.</summary>
    public void Place(Outlines.Piece piece)
    {
        for (int tries = 0; ; tries++)
        {
            var block = Game.bucketLeft.preparedBlock;
            if (block.Shape.blockType == piece.Shape && block.Angle == piece.Angle)
                break;
            Assert.True(tries < 120, $"The bucket never offered {piece}.");
            Play(block.Shape.blockType == piece.Shape ? "tap btn_rotate_left" : "tap btn_delete_left", "wait 0.1");
        }
        Play("down bucket_left", $"move {At(piece.X, piece.Y + 2)} 0.2", $"move {At(piece.X, piece.Y + 0.4f)} 0.2");
        Play("wait 0.3", "up", "wait 1.5");
    }
}
