/*
 * Checks the field: how it is rebuilt between levels, how the camera slides away from a picture of
 * the old one, and how the star meter shares out its progress. Open brings the game to its
 * introduction, and Mode and Field reach into it from there. The first test rebuilds the field by
 * hand with Refresh, the second lets one short level follow another, and the third calls the meter
 * directly without playing.
 */
using static quib.tests.Farm;

namespace quib.tests;

public sealed class FieldTests
{
    [Fact]
    public void EveryFieldIsBuiltFromTheSameCropsAndKeepsItsGatesClear()
    {
        using var test = Open();
        var crops = Field.cropItems.ToArray();
        for (int i = 0; i < 24; i++)
        {
            float lastExit = Field.exitGateOb.Transform.Position.X;
            // Rounds 0, 4, 8 and so on build a star field and the rest wheat, so wheat follows
            // both wheat and stars.
            bool wheat = i % 4 > 0;
            Field.Refresh(wheat ? FarmCreator.FarmType.Normal : FarmCreator.FarmType.Bonus);
            test.Wait(0.05f);

            var (entrance, exit) = (Field.ReturnStartPosition(), Field.exitGateOb.Transform.Position);
            // The tractor comes in where it last went out, so the old exit, read before Refresh,
            // must be the new entrance.
            Assert.Equal(lastExit, entrance.X);
            // A negative product means that the gates lie on opposite sides of the middle, and
            // that neither is at 0.
            Assert.True(entrance.X * exit.X < 0);
            Assert.Equal(crops, Field.cropItems);
            Assert.InRange(Field.currentObstacles.Count, wheat ? 1 : 0, wheat ? 4 : 0);
            Assert.InRange(Field.toHarvest, wheat ? 1350 : 100, wheat ? 1560 : 100);
            var standing = crops.Where(crop => crop.Owner.IsActive && !crop.collected);
            foreach (var obstacle in Field.currentObstacles.Select(obstacle => obstacle.Transform.Position))
            {
                // An obstacle may share the exit's side only in the lower half of the field.
                Assert.True(MathF.Abs(obstacle.X - exit.X) > 2 || obstacle.Y < 0, $"{obstacle} blocks the exit at {exit}.");
                Assert.DoesNotContain(standing, crop => Vector2.Distance(crop.Transform.Position, obstacle) < 0.6f);
            }
        }
    }

    [Fact]
    public void TheCameraSlidesUpFromAPictureOfTheOldField()
    {
        using var test = Open(1, Wheat(5), Stars(5));
        var home = Camera.Main!.Transform.Position;
        test.UntilLevel(1);

        // No frame paints the old field on the game thread, and none shows it blank: it shows only once its picture is painted.
        var oldField = Mode.captureScreen.maskObj;
        // Spawned before the change of fields, so that it sees every frame of it.
        var watch = new SceneObject("watch").Spawn().Add(new PaintingWatch());
        test.Until(() =>
        {
            Assert.Equal(0, watch.Frames);
            Assert.True(!oldField.Owner.IsActive || oldField.Picture is { IsPainting: false });
            return Mode.state == GMC_FarmController.STATE.NextLevel && Field.farmType == FarmCreator.FarmType.Bonus;
        });
        // The slide starts one field's height below home and ends at home, as the last line of the
        // test checks.
        Assert.Equal(home.Y - Mode.yheightPerGame, Camera.Main.Transform.Position.Y, 0.001);

        // The field is all stars on green by now, so any gold or brown in the view is the snapshot's.
        var pixels = Camera.Main.Capture(64, 36).Crop(new(0.3f, 0.3f, 0.4f, 0.4f), 16, 16).ToPixels().Chunk(4);
        // The crop has 16 by 16, or 256, pixels of four bytes each, red before green. Gold and
        // brown have more red than green, and at least 200 pixels must.
        Assert.InRange(pixels.Count(pixel => pixel[0] > pixel[1]), 200, 256);

        test.UntilLevel(2);
        Assert.Equal(home, Camera.Main.Transform.Position);
    }

    /// <summary>Counts the frames that end with a camera about to paint into a picture, which it does on the game thread.</summary>
    sealed class PaintingWatch : Component
    {
        public int Frames;

        protected override void OnLateUpdate() => Frames += Camera.All.ToArray().Any(camera => camera.Target is not null) ? 1 : 0;
    }

    [Fact]
    public void TheMeterFillsStarByStar()
    {
        using var test = Open();
        var meter = Mode.mc_menu.fieldScoreProgress;
        (float Share, int Full, float[] Fills)[] steps =
            [(0.3334f, 1, [1, 0.01f, 0]), (0.5f, 1, [1, 0.5f, 0]), (2 / 3f, 2, [1, 1, 0]), (1, 3, [1, 1, 1]), (0, 0, [0, 0, 0])];
        // The share is spread over three stars: 0.5 makes 1.5, one full and one half. 0.3334 makes
        // 1.0002, and the star just begun is expected at 0.01, not 0.0002. The last step goes from
        // full to 0, so the meter must also empty.
        foreach (var (share, full, fills) in steps)
        {
            meter.Evaluate(share, FillStar.AnimationType.None);
            Assert.Equal(full, meter.StarsCollected);
            Assert.Equal(fills, meter.Stars.Select(star => star.blueStar.FillAmount));
        }
    }
}
