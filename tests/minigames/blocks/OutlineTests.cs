using quib.framework;
using quib.wimsel.api;
using quib.wimsel.tresks.blocks;
using quib.wimsel.tresks.blocks.utilities;
using static quib.wimsel.tresks.blocks.GMC_Blocks;

namespace quib.tests;

public sealed class OutlineTests
{
    public static TheoryData<string> Names => [.. Outlines.Plans.Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryOutlineCanBeCompletedWithWhatTheBucketsOffer(string name)
    {
        using var child = new Builder();
        child.Choose(name);
        Assert.False(Activity.Instance.isPaused);

        var wash = child.Game.template.wash;
        float painted =
            wash.Triangles.Chunk(3).Sum(triangle => FunctionLibrary.CalculateAreaOfPolygon([.. triangle.Select(i => wash.Vertices[i])]));
        Assert.Equal(FunctionLibrary.CalculateAreaOfPolygon(wash.Vertices), painted, 0.001f);

        // The whole build stands a little off its mark, as a child's does, and is complete with its last piece and no sooner.
        foreach (var piece in Outlines.Plans.Single(plan => plan.Name == name).Pieces)
        {
            Assert.Equal(State.template, child.Game.STATE);
            child.Place(piece with { X = piece.X + 0.2f });
        }

        Assert.Single(ZovAPI.unlockedItems);
        Assert.NotNull(SceneLoader.FindNamed("firework"));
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

        child.Play("tap btn_rewind", "wait 2");
        Assert.Equal(BlockType.doubleCube, Assert.Single(child.Game.Blocks).Look.Shape.blockType);
        Assert.Equal(2, child.Game.placedBlocksArea, 0.001f);

        child.Play("tap btn_templates", "wait 1", "key B", "wait 1");
        Assert.Equal((State.freeBuild, 1, 0), (child.Game.STATE, child.Game.Blocks.Count, ZovAPI.unlockedItems.Count));
    }
}
