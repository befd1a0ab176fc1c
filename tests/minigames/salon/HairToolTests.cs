/*
 * Applies the salon's tools to the mane by scripted touch and reads the outcome from the strands,
 * the pools of cut pieces, the sounds and the prompts. Hold and Swipe take up a tool and make one
 * stroke, often aimed at a link of the left strand. Tapping the button of the tool in hand puts it
 * away, so strokes that follow one another in a test have to change tools. LeftStrand is looked up
 * anew at each use and gives the tuft's current first strand, even after curling has split it or a
 * reset has joined it.
 */
namespace quib.tests;

public sealed class HairToolTests : Salon
{
    [Fact]
    public void TheToolsTourLeavesItsMarksAndResetTakesThemAway()
    {
        // Tufts do not all start at the same length, so each one's own is kept for the comparison
        // after the reset.
        float[] fresh = [.. Mane.hairFollicles.Select(tuft => tuft.hairs[0].length)];
        Test.PlayTour("salon_tools");
        var strands = Mane.hairFollicles.SelectMany(tuft => tuft.hairs).ToList();
        Assert.Contains(strands, strand => strand.length < 0.45f);
        Assert.Contains(strands, strand => strand.length > 0.9f);
        Assert.Contains(strands, strand => strand.curlPitch > 0.9f);
        Assert.Contains(strands, strand => strand.GetColour(0.6f).B > 0.8f);

        Test.Play("tap btn_reset\nwait 0.5");
        // Single also proves that a tuft split by the curler is back to one strand.
        Assert.Equal(fresh, Mane.hairFollicles.Select(tuft => Assert.Single(tuft.hairs).length));
        Assert.All(Mane.hairFollicles, tuft => Assert.Equal(tuft.hairs[0].hairColour, tuft.hairs[0].GetColour(1)));
        Assert.DoesNotContain("btn_reset", Test.Look());
    }

    [Fact]
    public void BrushedHairFollowsTheBrushAndStaysWhereItIsLeft()
    {
        Swipe("brush", Link(2));
        var tip = LeftStrand.hairControllers[^1].Transform.LocalPosition;
        Assert.True(Link(3).Y > Link(0).Y + 0.8f);

        Test.Wait(3);
        // Exact equality: a brushed strand may not spring back or drift at all.
        Assert.Equal(tip, LeftStrand.hairControllers[^1].Transform.LocalPosition);
        Assert.False(Sounds("s_sfx_brushing"));
    }

    [Fact]
    public void TheScissorsCutWhereTheyCrossAndThePieceGoesBackToItsPool()
    {
        float before = LeftStrand.length;
        // Link 0 is the root and link 3 the tip, so halfway between links 1 and 2 is 1.5 / 3, the
        // middle of the strand, and half the length must remain.
        Swipe("scissors", (Link(1) + Link(2)) / 2);
        Assert.Equal(before / 2, LeftStrand.length, 0.03f);
        Assert.NotEmpty(Mane.cutHairPool!.activePool);

        Test.Wait(3);
        Assert.Empty(Mane.cutHairPool.activePool);
        Assert.Empty(Mane.cutHairParticlePool!.activePool);
    }

    [Fact]
    public void AQuickSwipeMissesNoStrand()
    {
        // 16 units in 0.4 seconds is about 0.67 units in a sixtieth of a second, so the scissors
        // must cut along the path between two touches and not just at them. The tufts form a ring
        // of 24, which is why 22 and 23 are followed by 0.
        Test.Play($"tap btn_scissors\ndrag {Spot(new(-8, 5.8f))} {Spot(new(8, 5.8f))} 0.4");
        Assert.All([22, 23, 0, 1, 2], tuft => Assert.True(Mane.hairFollicles[tuft].hairs[0].length < Mane.length));
    }

    [Fact]
    public void OneStrokeOfTheClippersVisiblyShortensWhatItPasses()
    {
        var side = Mane.Transform.Position + new Vector2(-4.5f, 0);
        Test.Play($"tap btn_clippers\ndrag {Spot(side + 3.5f * Vector2.UnitY)} {Spot(side - 3.5f * Vector2.UnitY)} 1.5");
        Assert.All([5, 6, 7], tuft => Assert.InRange(Mane.hairFollicles[tuft].hairs[0].length, 0.1f, 0.7f * Mane.length));
        // Twelve places on from 5, 6 and 7, these tufts lie on the opposite side and must keep
        // exactly their full length.
        Assert.All([17, 18, 19], tuft => Assert.Equal(Mane.length, Mane.hairFollicles[tuft].hairs[0].length));
    }

    [Fact]
    public void AnOverdoneToolDoesNotDeadenItsOpposite()
    {
        var root = Link(0);
        // Ten seconds of one tool, then one of its opposite. If the first tool's progress ran on
        // past its limit, the short stroke would only work off the surplus and nothing would be
        // seen to change.
        Hold("tonic", root, 10);
        Hold("clippers", root, 1);
        Assert.InRange(LeftStrand.processLength, 0.9f, 4);

        Hold("straightener", root, 10);
        Hold("curler", root, 1);
        Assert.Equal(3, LeftTuft.hairs.Count);
        Assert.True(LeftStrand.processCurlPitch > 0.1f);
    }

    [Fact]
    public void ATuftCutToTheRootGrowsBackBroadAndCanBeCurledAgain()
    {
        var root = Link(0);
        Hold("curler", root, 3);
        Hold("clippers", root, 3);
        Assert.False(Assert.Single(LeftTuft.hairs).hasGrowth);
        // The tuft keeps its curl while its only strand has no growth, yet the strand that grows
        // back below starts straight and at full width.
        Assert.True(LeftTuft.curlPitch > 0.5f);

        Hold("tonic", root, 1);
        Assert.Equal((true, 1f, 0f), (LeftStrand.hasGrowth, LeftStrand.width, LeftStrand.curlPitch));
        Hold("curler", root, 1);
        // Curling replaces the one strand of width 1 with three of width 0.2.
        Assert.Equal([0.2f, 0.2f, 0.2f], LeftTuft.hairs.Select(strand => strand.width));
    }

    [Fact]
    public void AManeGrownLongCurledAndBlownAboutStaysInThePicture()
    {
        Assert.Contains(Mane.hairFollicles, tuft => tuft.hairs[0].length < Mane.length);
        // The tour ends with the dryer still held on the mane, so the finger is lifted before the
        // tonic is taken round the picture, two seconds to each stop.
        Test.PlayTour("salon_curl_all").Play("up\ntap btn_tonic\ndown 0.5,0.15");
        foreach (string corner in (string[])["0.7,0.3", "0.7,0.7", "0.3,0.7", "0.3,0.3", "0.5,0.15"])
            Test.Play($"move {corner} 2");
        Test.Play("up\ntap btn_dryer\ndown 0.75,0.75");
        // The room is given relative to the mane: it is drawn in by 0.4 on each side, then moved
        // to world coordinates to match the strands' points.
        var picture = Mane.room.Grown(-0.4f);
        picture = new(picture.Min + Mane.Transform.Position, picture.Max + Mane.Transform.Position);
        for (int frame = 0; frame < 240; frame++)
        {
            // Halfway through, a quick brush stroke towards the top edge takes over from the
            // dryer, so both ways of pushing hair outwards are checked frame by frame.
            if (frame == 120)
                Test.Play("up\ntap btn_brush\ndrag 0.3,0.5 0.5,0.05 0.3");
            Test.Wait(1 / 60f);
            foreach (var strand in SceneLoader.FindAll<Hair>())
                Assert.All(strand.Line.Points, point => Assert.True(picture.Contains(strand.Transform.ToWorld(point))));
        }
    }

    [Fact]
    public void AMinuteOfWildStrokesStretchesNoStrand()
    {
        Test.PlayTour("salon_curl_all").Play("up");
        // The fixed seed makes the strokes repeatable: 60 strokes of 10 jerks at 0.1 seconds each
        // make up the minute.
        var random = new Random(1);
        for (int stroke = 0; stroke < 60; stroke++)
        {
            Test.Play($"tap {(stroke % 2 == 0 ? "btn_brush" : "btn_dryer")}\ndown 0.5,0.2");
            for (int jerk = 0; jerk < 10; jerk++)
                Test.Play($"move {Spot(new(random.Next(-9, 10), random.Next(-6, 9)))} 0.1");
            Test.Play("up");
        }

        var strands = SceneLoader.FindAll<Hair>();
        // Three strands for each of 24 tufts, so the tour has curled them all.
        Assert.Equal(72, strands.Count);
        foreach (var strand in strands)
        {
            Vector2[] links = [.. strand.hairControllers.Select(link => link.Transform.LocalPosition)];
            Assert.Equal(Vector2.Zero, links[0]);
            // However the links are thrown about, the distances between neighbours must add up to
            // this. A strand with processLength 2 and processWidth 0.2 has to measure 1.9.
            Assert.Equal(strand.processLength - strand.processWidth / 2, links.Zip(links.Skip(1), Vector2.Distance).Sum(), 0.01f);
        }
    }

    /// <summary>
    /// The first ending slides the finger to the window's corner and lifts it; in the second,
    /// another finger takes the brush while the first still holds the curler down.
    /// </summary>
    [Theory]
    [InlineData("move 1,0 0.1\nup")]
    [InlineData("finger 1\ntap btn_brush")]
    public void AStrokeAndItsSoundEndAtTheWindowsEdgeOrWhenAnotherToolIsTaken(string ending)
    {
        Test.Play("finger 0\ntap btn_curler\ndown 0.5,0.2\nwait 1");
        Assert.True(Sounds("s_sfx_curling_loop"));

        Test.Play($"{ending}\nwait 0.2");
        Assert.Equal(HairSystem.DRAG_STATE.Idle, Mane.dragState);
        Assert.False(Sounds("s_sfx_curling_loop"));
    }

    [Fact]
    public void TheStraightenerIsHeardOnlyAsItIsLiftedAndTheScissorsOnlyAfterTheirCut()
    {
        Test.Play("tap btn_straightener\ndown 0.5,0.2\nwait 1");
        Assert.False(Sounds("s_sfx_curling_start") || Sounds("s_sfx_curling_loop"));
        Test.Play("up\nwait 0.05");
        Assert.True(Sounds("s_sfx_curling_end"));

        Test.Play("tap btn_scissors\ndown 0.33,0.19\nmove 0.67,0.19 0.5");
        Assert.False(Sounds("s_sfx_cutting"));
        Test.Play("up\nwait 0.05");
        Assert.True(Sounds("s_sfx_cutting"));
    }

    [Fact]
    public void TheSprayWaitsForAColourAndItsPickerLeavesAnotherToolInHand()
    {
        // Choosing the spray only opens its colours; the mode stays Idle until one is picked.
        Test.Play("tap btn_spray\nwait 1");
        Assert.Equal(HairSystem.MODE.Idle, Mane.mode);
        Test.Play("tap ui_item_green\nwait 1");
        Assert.Equal(HairSystem.MODE.Painting, Mane.mode);

        Test.Play("tap btn_spray\nwait 1\ntap btn_brush\nwait 1");
        Assert.Equal(HairSystem.MODE.Brushing, Mane.mode);
        Assert.DoesNotContain("ui_item", Test.Look());
        Test.Play("tap btn_brush");
        Assert.Equal(HairSystem.MODE.Idle, Mane.mode);
    }

    [Fact]
    public void PaintMixesWithTheHairChannelByChannel()
    {
        var (orange, blue) = (LeftStrand.hairColour, new Color(0.3f, 0.7f, 0.95f));
        // Link 1 takes half of the blue. The amount of 3 at link 2 gives plain blue, with no
        // overshoot. Links lie at thirds of the strand, so t = 0.5 falls midway between these two
        // and must read as their even mix.
        LeftStrand.SetColour(1, blue, 0.5f);
        LeftStrand.SetColour(2, blue, 3);
        Near(Color.Lerp(orange, blue, 0.5f), LeftStrand.GetColour(1 / 3f));
        Near(blue, LeftStrand.GetColour(2 / 3f));
        Near(Color.Lerp(Color.Lerp(orange, blue, 0.5f), blue, 0.5f), LeftStrand.GetColour(0.5f));

        static void Near(Color expected, Color actual) => Assert.InRange(
            Vector4.Distance(new(expected.R, expected.G, expected.B, expected.A), new(actual.R, actual.G, actual.B, actual.A)), 0, 1e-4f);
    }

    [Fact]
    public void APieceCutFromTheTipFallsInTheTipsColours()
    {
        var blue = new Color(0.3f, 0.7f, 0.95f);
        // Blue is unbroken only from link 2, two thirds of the way along, to the tip. A piece that
        // took over the colours of the whole strand would show the hair's own colour at t = 0.
        LeftStrand.SetColour(2, blue, 1);
        LeftStrand.SetColour(3, blue, 1);
        LeftStrand.CutHair(0.25f, spawnParticles: false);
        var piece = Assert.Single(Mane.cutHairPool!.activePool).Get<HairLine>();
        Assert.All([0, 0.5f, 1], t => Assert.Equal(blue.R, piece.Colours.At(t).R, 0.001f));
    }

    [Fact]
    public void AToolIsExplainedOnceAndOnlyToAChildWhoHesitates()
    {
        Test.Play("tap btn_dryer\nuntil panel_prompt_dryer 3.5\nwait 0.5");
        Assert.True(Sounds("s_voice_salon_dryer"));
        Test.Play("drag 0.8,0.3 0.8,0.4 0.6");
        Assert.Null(SceneLoader.FindNamed("panel_prompt_dryer"));

        // The brush is used at once, so even four seconds later, longer than the dryer's prompt
        // was given to appear, it has none. The dryer, already explained, stays silent when taken
        // again.
        Swipe("brush", Link(2));
        Test.Wait(4);
        Assert.Null(SceneLoader.FindNamed("panel_prompt_brush"));
        Test.Play("tap btn_dryer\nwait 4");
        Assert.Null(SceneLoader.FindNamed("panel_prompt_dryer"));
    }
}
