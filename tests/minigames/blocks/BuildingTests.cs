/*
 * Plays the block building game as a child would and checks the yard, the camera, the buckets, the
 * record and the photo. Each test but the last starts a Builder, sends script lines through Play
 * and then reads the state of Game and View. Script positions are fractions of the screen measured
 * from the top left, and At turns a place in the yard into one. The waits in the scripts let
 * blocks fall and panels and camera settle before anything is read.
 */
using quib.framework;
using quib.playtest;
using quib.wimsel.api;
using quib.wimsel.tresks.blocks;
using static quib.wimsel.tresks.blocks.GMC_Blocks;

namespace quib.tests;

public sealed class BuildingTests
{
    [Fact]
    public void TheDemonstrationBuildsAHouseIgnoresTheChildAndLeavesACleanYard()
    {
        using var child = new Builder(skipTutorial: false);
        child.Play("until ui_btn_skip", "wait 1", "tap ui_btn_skip");
        // A pan, a zoom and a grab at a bucket, none of which may have an effect while the
        // demonstration runs.
        child.Play("drag 0.3,0.3 0.7,0.3 0.3", "wheel 3", "drag bucket_right 0.5,0.2 0.3");
        Assert.Equal((new Vector2(0, 2), 4), (child.View.Transform.Position, child.View.Size));

        child.Test.Until(() => child.Game.Blocks.Count == 4);
        // The house is the first three blocks; the slice keeps them at hand after the yard is
        // cleared.
        var house = child.Game.Blocks[..3];
        Assert.Equal([BlockType.cube, BlockType.cube, BlockType.triangle], house.Select(block => block.Look.Shape.blockType));
        // A cube one unit high with the triangle on it reaches two units above the ground.
        Assert.Equal(Yard.Ground + 2, house[2].Extent.Max.Y, 0.05f);

        child.Play("until btn_pause", "wait 1");
        Assert.Empty(child.Game.Blocks);
        Assert.DoesNotContain("ui_btn_skip", child.Test.Look());
        // The demonstration's own house must not count as a record.
        Assert.True(child.Game.highestBlock < 0);
    }

    [Fact]
    public void AStackSetsARecordThatStandsWhereItStoodAfterARestartAndIsPhotographed()
    {
        using var child = new Builder();
        child.Test.PlayTour("blocks_build");
        Assert.Equal(2, child.Game.Blocks.Count);
        Assert.False(Activity.Instance.isPaused);
        child.Test.Until(() => child.Test.Logged.Any(line => line.Contains("photo was saved")), seconds: 600);
        Assert.Single(Directory.GetFiles(Path.Combine(child.Test.DataFolder, "photos", "Wimsel")));

        float marker = child.Game.heightMarker.Transform.Position.Y;
        // Two blocks of one unit each put the marker two units above the ground.
        Assert.Equal(Yard.Ground + 2, marker, 0.06f);
        child.Play("restart", "until ui_btn_skip");
        // The record comes back through its stored text, so about a hundredth may be lost.
        Assert.Equal(marker, child.Game.heightMarker.Transform.Position.Y, 0.011f);

        PreferenceStore.Set(ZovAPI.ReturnProfileKey(TEST_GUID), "high;NaN;");
        // Saves go to another key from here, so that nothing the running game writes can replace
        // the NaN just stored.
        Prefs.SetSaveKey("elsewhere");
        child.Play("restart", "until ui_btn_skip");
        // A record that is not a number counts as no record at all.
        Assert.Equal((-4000, -1), (child.Game.highestBlock, child.Game.heightMarker.Transform.Position.Y));
    }

    [Fact]
    public void ABlockGoesBackToItsBucketOrToTheOtherOne()
    {
        using var child = new Builder();
        var (left, right) = (child.Game.bucketLeft, child.Game.bucketRight);
        // A second press within a turn moves the choice on and turns nothing: the block to take is the first press's.
        child.Game.RotateBlockInBucket(left);
        child.Game.RotateBlockInBucket(left);
        child.Play("wait 0.3");
        // The choice goes down by quarter turns: 1 is 270, 2 is 180 and 3 is 90. The block
        // therefore shows 270 while the choice is already at 2, and the next press lands on 90.
        // Repeat brings a rotation such as -90 into the same range.
        Assert.Equal((270, 270, 2), (left.preparedBlock.Angle, Maths.Repeat(left.shownBlock.Transform.LocalRotation, 360), left.selectedZRotation));

        // The next press turns on from the choice, half a turn.
        child.Play("tap btn_rotate_left", "wait 0.3");
        var block = left.preparedBlock;
        Assert.Equal((90, 90), (block.Angle, Maths.Repeat(left.shownBlock.Transform.LocalRotation, 360)));

        // A block taken and let go at once returns to its bucket unchanged.
        child.Play("tap bucket_left", "wait 0.5");
        Assert.Equal((block, true), (left.preparedBlock, left.blockInBucket));

        // The stop in the middle takes the block clear of its bucket before it is carried to the
        // other one.
        child.Play("down bucket_left", "move 0.5,0.4 0.3", "wait 0.5", "move 0.695,0.97 0.3", "wait 0.5", "up", "wait 2.5");
        Assert.Equal((block, true), (right.preparedBlock, left.blockInBucket));
        // Neither way back may leave a loose block in the yard.
        Assert.Empty(SceneLoader.FindTagged(PlaceableBlock.Tag));
    }

    [Fact]
    public void AFlungBlockFliesOnAndCanBePickedUpAgainAndBinned()
    {
        using var child = new Builder();
        // The last move covers two units across in 0.2 seconds, so the block leaves the hand at
        // about 10 units a second.
        child.Play("down bucket_left", $"move {child.At(-4, 2)} 0.3", "wait 0.3", $"move {child.At(-2, 3)} 0.2", "up", "wait 4");
        var block = Assert.Single(child.Game.Blocks);
        var rest = block.Transform.Position;
        // It was let go at -2, so coming to rest beyond 0.5 shows that it kept its speed.
        Assert.InRange(rest.X, 0.5f, 6);

        child.Play($"down {child.At(rest.X, rest.Y)}", "wait 0.2");
        Assert.Equal(block, child.Game.heldBlock);
        child.Play("move bin 0.4", "up", "wait 0.1");
        Assert.Empty(child.Game.Blocks);
    }

    [Fact]
    public void AToweringStackStaysInSightUnderADressedSky()
    {
        using var child = new Builder();
        child.Play("wheel -5", "wait 0.5");
        for (int i = 0; i < 40; i++)
        {
            float y = Yard.Ground + i + 0.5f;
            // The place must be on screen before each block is set down, because the script aims
            // in screen fractions.
            child.LookAt(y);
            child.Place(new(BlockType.cube, 0, y));
        }
        child.LookAt(Yard.Ground + 40);

        Assert.Equal(40, child.Game.Blocks.Count(block => block.isResting));
        Assert.InRange(child.Game.highestBlock, 38.5f, 39.5f);
        child.Play("wait 1");
        var view = child.View.View;
        // Only the marker's height matters here, so its X is replaced with the middle of the view.
        Assert.True(view.Contains(child.Game.heightMarker.Transform.Position with { X = view.Centre.X }));
        Assert.True(SceneLoader.FindNamed("heavens")!.Children.ToArray().Count(piece => view.Contains(piece.Transform.Position)) >= 3);
    }

    [Fact]
    public void BlocksFlungFromTheBucketInEveryDirectionStayInTheYard()
    {
        using var child = new Builder();
        for (int i = 0; i < 100; i++)
        {
            // Let go above the bottom bar: one let go over the bin is rightly binned.
            var toward = FormattableString.Invariant($"{Rng.Range(0f, 1f):0.00},{Rng.Range(0f, 0.7f):0.00}");
            child.Play("down bucket_left", $"move {toward} 0.1", "up", "wait 0.3");
        }
        child.Play("wait 8");
        // A block that left the yard would be missing from the count.
        Assert.Equal(100, child.Game.Blocks.Count);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheYardIsClosedAtBothEndsAtEveryShape(int width, int height)
    {
        using var child = new Builder();
        child.Test.Resize(width, height);
        child.Play("wheel -5", "wait 0.5");
        foreach (var (from, to) in new[] { ("0.2,0.5", "0.9,0.5"), ("0.9,0.5", "0.2,0.5") })
        {
            // Four drags are enough to meet the limit, and the wait after them lets the view come
            // to rest.
            for (int i = 0; i < 4; i++)
                child.Play($"drag {from} {to} 0.2");
            child.Play("wait 2");

            // The view reaches the end of the deck and no further, and a block let go at its edge stays on the deck.
            var view = Rect.Around(child.View.Transform.Position, new(2 * child.View.Size * width / height, 2 * child.View.Size));
            // Dragging to the right moves the view left, so that pass tests the left end.
            var edge = to == "0.9,0.5" ? view.Min.X : view.Max.X;
            Assert.InRange(MathF.Abs(edge), Yard.HalfWidth, Yard.HalfWidth + Yard.Margin + 0.01f);
            // The block is let go 0.3 inside the edge of the view; Sign makes that inward at both
            // ends.
            child.Play("down bucket_left", $"move {child.At(edge - MathF.Sign(edge) * 0.3f, 2)} 0.4", "wait 0.2", "up", "wait 4");
        }
        // One block from each end, both at rest and neither below the deck.
        Assert.Equal(2, child.Game.Blocks.Count(block => block.isResting && block.Extent.Min.Y > Yard.Ground - 0.1f));
    }

    [Fact]
    public void TheViewPansZoomsPinchesAndScrollsWithinItsLimits()
    {
        using var child = new Builder();
        var view = child.View;
        child.Play("drag 0.6,0.3 0.35,0.3 0.6", "wait 1.5");
        // At 16 to 9 a view of size 4 is 14.2 wide, so a drag over a quarter of the screen moves
        // it about 3.6.
        Assert.InRange(view.Transform.Position.X, 2.8f, 4.4f);

        child.Play("drag 0.5,0.2 0.5,0.7 0.3", "drag 0.5,0.2 0.5,0.7 0.3", "wait 2");
        // With nothing built there is nothing to see higher up, and the view settles back at its
        // starting height of 2.
        Assert.Equal(2, view.Transform.Position.Y, 0.05f);

        child.Play("wheel 2", "wait 0.1");
        Assert.Equal(3.2f, view.Size, 0.001f);
        child.Play("finger 0", "down 0.4,0.3", "finger 1", "down 0.6,0.3", "move 0.5,0.3 0.3", "up", "finger 0", "up", "wait 1.5");
        // The fingers end at half their distance, which in proportion would double 3.2 to 6.4; the
        // size stops at its limit of 5.34.
        Assert.Equal(5.34f, view.Size);

        child.Play("down bucket_left", "move 0.001,0.5 0.3", "wait 1");
        // A block held at the left edge scrolls the view, but after a second it must not have run
        // all the way.
        Assert.InRange(view.Transform.Position.X, -4, 1);
        child.Play("wait 6", "up", "wait 2");
        Assert.Equal(child.Game.cameraMovement.Limits.Min.X, view.Transform.Position.X, 0.05f);

        child.Choose("boat");
        child.Play("wait 2");
        // Choosing an outline brings the view back to the middle, where the outline is built.
        Assert.InRange(view.Transform.Position.X, -1, 1);
    }

    [Fact]
    public void PausingDropsTheBlockAndAPhotoFromThePausePanelLeavesEveryPanelWorking()
    {
        using var child = new Builder();
        // The second finger pauses while the first still holds the block.
        child.Play("finger 0", "down bucket_left", "move 0.5,0.5 0.3", "finger 1", "tap btn_pause", "wait 1");
        Assert.Equal((null, true), (child.Game.heldBlock, Activity.Instance.isPaused));

        // The first finger is lifted before the taps that follow, so that they start from a
        // released finger.
        child.Play("finger 0", "up", "tap btn_snapshot", "wait 4", "tap btn_capture");
        child.Play("tap btn_templates", "wait 1", "tap btn_close", "wait 1");
        Assert.False(Activity.Instance.isPaused);
        child.Play("tap btn_pause", "wait 1", "tap btn_replay", "wait 1");
        Assert.Empty(child.Game.Blocks);
    }

    [Fact]
    public void HammeringOnTheCameraLeavesTheGameRunningAndTheYardInSight()
    {
        using var child = new Builder();
        child.Play("down btn_capture", "wait 1.1", "up", "wait 1.6", "down btn_capture", "wait 1.1", "up");
        // Taps this close together fall at different stages of the photo panel's coming and going.
        for (int tap = 0; tap < 10; tap++)
            child.Play("tap btn_capture", "wait 0.2");
        child.Play("wait 3");
        Assert.False(Activity.Instance.isPaused || child.Game.snapShotPanel.IsShown);
    }

    [Fact]
    public void ThePhotoFramesAWideAndTallBuild()
    {
        using var child = new Builder();
        var rig = child.Game.positionSnapshotCamera;
        // SpawnBlock puts a block at an exact place without the bucket, and as no frame runs
        // before the check, nothing falls.
        child.Game.SpawnBlock(child.Game.bucketLeft.preparedBlock, new(2, 0.5f));
        rig.PositionCamera();
        // A single block does not bring the camera closer than size 5.
        Assert.Equal(5, rig.photoCamera.Size);

        // The new blocks are 20 units apart and reach up to 14, far more than the 10 by 10 frame
        // of size 5 can hold.
        foreach (var at in (Vector2[])[new(-11, 0.5f), new(9, 0.5f), new(2, 14)])
            child.Game.SpawnBlock(child.Game.bucketLeft.preparedBlock, at);
        rig.PositionCamera();
        // The photo is square, so one number gives both sides of the frame.
        var frame = Rect.Around(rig.Transform.Position, new(2 * rig.photoCamera.Size));
        Assert.All(child.Game.Blocks.SelectMany(block => block.Corners), corner => Assert.True(frame.Contains(corner)));
    }

    [Fact]
    public void AHundredBlocksLetGoInsideEachOtherComeToRest()
    {
        using var child = new Builder();
        for (int i = 0; i < 100; i++)
            child.Play("down bucket_left", $"move {child.At(Rng.Range(-5f, 5f), Rng.Range(1.5f, 4))} 0.2", "wait 0.2", "up", "wait 0.4");
        // Up to five blocks may be missing, since the random places are not chosen to avoid each
        // other.
        Assert.InRange(child.Game.Blocks.Count, 95, 100);
        var bodies = child.Game.Blocks.ConvertAll(block => block.rb);
        // Every body has to be asleep at the same moment, so a pile that keeps trembling fails.
        child.Test.Until(() => bodies.All(body => body.IsAsleep), seconds: 20);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AfterAMonkeyTheGameCanStillBePlayedAndLeft(int seed)
    {
        using var child = new Builder(seed: seed);
        child.Play("monkey 120", "wait 4");
        // The monkey may have left any panel open, so the test first finds its way back to play.
        child.Test.BackToTheGame();
        Assert.False(Activity.Instance.isPaused);

        child.Play("down bucket_left", "move 0.5,0.3 0.3", "wait 0.3");
        // The block is remembered while it is held, because heldBlock no longer gives it after the
        // release.
        var block = child.Game.heldBlock!;
        child.Play("up");
        child.Test.Until(() => block.isResting, seconds: 20);

        bool left = false;
        // The listener is added before the exit is confirmed, or the event could pass unheard.
        ZovAPI.OnExitMiniGame += () => left = true;
        child.Play("tap btn_pause", "wait 1", "tap btn_exit", "wait 1", "tap btn_confirm");
        Assert.True(left);
    }

    [Fact]
    public void AVisitFromTheWorldEarnsARewardAndKeepsItsRecord()
    {
        using var test = Tour.Play("blocks_visit");
        Assert.Null(SceneLoader.Find<GMC_Blocks>());
        // The record is stored as a "key;value;" pair, here with a height between 0 and 1.
        Assert.Matches(@"^high;0\.\d+;$", PreferenceStore.Get(ZovAPI.ReturnProfileKey(TEST_GUID)));
    }
}
