namespace quib.playtest;

/// <summary>A place to press: an object on screen by its name, or else fractions of the window from its top left.</summary>
readonly record struct Target(string? Name, Vector2 Fraction);
