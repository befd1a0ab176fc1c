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

    /// <summary>
    /// A ringlet is opaque well inside its rim, so what lies wholly within one drawn later is left out: the lock under its own
    /// ringlets, and the ringlets of locks drawn before. Nothing may show the difference, on the processor or on the cores.
    /// </summary>
    [Fact]
    public void WhatTheRingletsCoverIsLeftOutAndTheManeLooksTheSame()
    {
        Test.PlayTour("salon_curl_all");
        try
        {
            foreach (bool onCores in (ReadOnlySpan<bool>)[false, true])
            {
                Test.Wait(0.2f);
                Painter.PaintsDenseOnCores = onCores;
                RingletCover.LeavesOut = false;
                byte[] whole = Screen.Capture().ToPixels();
                int allTriangles = Triangles();
                RingletCover.LeavesOut = true;
                byte[] leftOut = Screen.Capture().ToPixels();
                int drawnTriangles = Triangles();

                int apart = 0, furthest = 0;
                for (int i = 0; i < whole.Length; i++)
                {
                    int difference = Math.Abs(whole[i] - leftOut[i]);
                    furthest = Math.Max(furthest, difference);
                    apart += difference > 0 ? 1 : 0;
                }
                Assert.True(apart == 0, $"{apart} channels differ, by up to {furthest}, on the cores: {onCores}");
                // Under the dryer the curled mane is mostly ringlets over ringlets.
                Assert.InRange(drawnTriangles, allTriangles / 4, allTriangles * 3 / 5);
            }
        }
        finally
        {
            (Painter.PaintsDenseOnCores, RingletCover.LeavesOut) = (false, true);
        }
    }

    static int Triangles() => SceneLoader.FindAll<HairCoat>().Sum(static coat => coat.Triangles);
}
