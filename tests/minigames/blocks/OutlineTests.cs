using quib.framework;
using quib.wimsel.api;
using quib.wimsel.tresks.blocks;
using quib.wimsel.tresks.blocks.utilities;
using static quib.wimsel.tresks.blocks.GMC_Blocks;

namespace quib.tests;

public sealed class OutlineTests
{
    public static TheoryData<string, float> Offsets()
    {
        var offsets = new TheoryData<string, float>();
        foreach (var plan in Outlines.Plans)
        {
            offsets.Add(plan.Name, -0.5f);
            offsets.Add(plan.Name, 0.5f);
        }
        return offsets;
    }

    [Theory]
    [MemberData(nameof(Offsets))]
    public void EveryOutlineCanBeCompletedWithWhatTheBucketsOfferAsAChildBuildsIt(string name, float offset)
    {
        using var child = new Builder();
        child.Choose(name);
        Assert.False(Activity.Instance.isPaused);

        var wash = child.Game.template.wash;
        float painted =
            wash.Triangles.Chunk(3).Sum(triangle => FunctionLibrary.CalculateAreaOfPolygon([.. triangle.Select(i => wash.Vertices[i])]));
        Assert.Equal(FunctionLibrary.CalculateAreaOfPolygon(wash.Vertices), painted, 0.001f);

        // The whole build stands half a block off its mark, and is complete with its last piece and no sooner.
        foreach (var piece in Outlines.Plans.Single(plan => plan.Name == name).Pieces)
        {
            Assert.Equal(State.template, child.Game.STATE);
            child.Place(piece with { X = piece.X + offset });
        }

        Assert.Single(ZovAPI.unlockedItems);
        Assert.NotNull(SceneLoader.FindNamed("firework"));
    }

    public static TheoryData<string> Names() => [.. Outlines.Plans.Select(plan => plan.Name)];

    // However forgiving the count, a pile in the middle fills none of them, the narrow ones included.
    [Theory]
    [MemberData(nameof(Names))]
    public void AHeapOfTheRightBlocksIsNoPicture(string name)
    {
        using var child = new Builder();
        child.Choose(name);

        // Every piece is there, each dropped a little to the side of the last, into one pile in the middle.
        var pieces = Outlines.Plans.Single(plan => plan.Name == name).Pieces;
        for (int i = 0; i < pieces.Length; i++)
            child.Place(pieces[i] with { X = (i % 3 - 1) * 0.9f, Y = 4 });
        child.Play("wait 3");

        Assert.Equal(State.template, child.Game.STATE);
        Assert.Empty(ZovAPI.unlockedItems);
    }

    [Fact]
    public void ABlockCountsOnceHoweverOftenItIsMovedAndNotAtAllOnceItIsGone()
    {
        using var child = new Builder();
        child.Choose("house");
        child.Place(new(BlockType.cube, -1.5f, 0.5f));
        child.Place(new(BlockType.doubleCube, 1, 0.5f));
        child.Place(new(BlockType.cube, -4.5f, 0.5f));
        Assert.Equal(3, child.Game.placedBlocksArea, 0.001f);

        for (int i = 0; i < 2; i++)
            child.Play($"down {child.At(-1.5f, 0.5f)}", "wait 0.2", "up", "wait 0.2");
        Assert.Equal(2, child.Game.placedBlocksArea, 0.001f);
        child.Play("wait 1.5");
        Assert.Equal(3, child.Game.placedBlocksArea, 0.001f);

        // The rebuild shows a copy of each counted block where it came to rest, all but the last counted.
        var kept = child.Game.Blocks.Single(block => block.Look.Shape.blockType == BlockType.doubleCube);
        child.Play("tap btn_rewind", "wait 2");
        var copy = Assert.Single(child.Game.Blocks);
        Assert.Equal((BlockType.doubleCube, false), (copy.Look.Shape.blockType, kept.Exists()));
        Assert.Equal(kept.Transform.Position.X, copy.Transform.Position.X, 0.05f);
        Assert.Equal(kept.Transform.Rotation, copy.Transform.Rotation, 0.5f);
        Assert.Equal(2, child.Game.placedBlocksArea, 0.001f);

        child.Play("tap btn_templates", "wait 1", "key B", "wait 1");
        Assert.Equal((State.freeBuild, 1, 0), (child.Game.STATE, child.Game.Blocks.Count, ZovAPI.unlockedItems.Count));
    }
}
