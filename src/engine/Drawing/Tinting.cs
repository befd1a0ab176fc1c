namespace quib.engine;

/// <summary>Something drawn whose colour clips, tweens and the time of day can change.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>Something that fades as a whole, with all that it holds.</summary>
public interface IFaded
{
    float Alpha { get; set; }
}

/// <summary>Something that shows one picture, which can be swapped.</summary>
public interface IPictured
{
    Picture? Picture { get; set; }
}
