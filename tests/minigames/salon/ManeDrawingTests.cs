namespace quib.tests;

public sealed class ManeDrawingTests : Salon
{
    /// <summary>
    /// The coats are made on the other cores before they are drawn, and the layers that they are painted on cover only what the
    /// coats reach. Under the dryer every lock moves from one frame to the next.
    /// </summary>
    [Fact]
    public void ACurledManeUnderTheDryerPaintedOnTheCoresLooksAsDrawnOneByOne()
    {
        Test.PlayTour("salon_curl_all");
        try
        {
            for (int look = 0; look < 3; look++)
            {
                Test.Wait(0.2f);
                Painter.PaintsDenseOnCores = false;
                byte[] oneByOne = Screen.Capture().ToPixels();
                Painter.PaintsDenseOnCores = true;
                byte[] onCores = Screen.Capture().ToPixels();

                int apart = 0, furthest = 0;
                for (int i = 0; i < oneByOne.Length; i++)
                {
                    int difference = Math.Abs(oneByOne[i] - onCores[i]);
                    furthest = Math.Max(furthest, difference);
                    apart += difference > 2 ? 1 : 0;
                }
                // The two take a few pixels at the tips of the thinnest triangles differently; a lock cut short or left behind
                // differs along the whole of its edge.
                Assert.True(apart <= 12, $"{apart} channels differ by more than 2, at most by {furthest}");
            }
        }
        finally
        {
            Painter.PaintsDenseOnCores = false;
        }
    }
}
