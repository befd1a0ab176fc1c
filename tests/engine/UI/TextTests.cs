/*
 * Draws Arabic text in white, captures the screen and judges the shaping from the number of lit
 * pixels in each column. This needs no stored picture, but it does need a typeface with the
 * letters, which is checked first.
 */
using System.Text;

namespace quib.tests;

public sealed class TextTests
{
    // Alef, then beh: read from the right, so alef's tall stroke stands right of the middle. Three behs join into one stroke.
    [Theory]
    [InlineData("\u0627\u0628", "alef on the right")]
    [InlineData("\u0628\u0628\u0628", "one unbroken line")]
    public void Letters_of_a_joined_right_to_left_script_are_drawn_joined_and_in_reading_order(string text, string expected)
    {
        using var game = new TestGame();
        var label = new UiText(text, 200) { Color = Color.White };
        Assert.All(text.EnumerateRunes(), letter => Assert.True(label.CanDraw(letter), "No typeface here draws Arabic."));
        new SceneObject("canvas") { new Canvas(), new SceneObject("label") { label }.Sized(1000, 400) }.Spawn();
        game.RunFrames();

        byte[] pixels = Screen.Capture().ToPixels();
        // One colour channel is enough for white text, and half brightness leaves out faint edges.
        bool Ink(int x, int y) => pixels[(y * Screen.Width + x) * 4 + 1] > 128;
        var columns = Enumerable.Range(0, Screen.Width).Select(x => Enumerable.Range(0, Screen.Height).Count(y => Ink(x, y))).ToArray();
        int left = Array.FindIndex(columns, count => count > 0), right = Array.FindLastIndex(columns, count => count > 0);
        Assert.True(left >= 0, "Nothing was drawn.");

        // The tallest column marks alef's stroke, which must lie right of the ink's middle. For
        // the behs, an empty column between the outermost inked ones means that the letters came
        // apart.
        string seen = expected == "alef on the right"
            ? Array.IndexOf(columns, columns.Max()) > (left + right) / 2 ? expected : "alef on the left"
            : columns[left..right].All(count => count > 0) ? expected : "letters apart";
        Assert.Equal(expected, seen);
    }
}
