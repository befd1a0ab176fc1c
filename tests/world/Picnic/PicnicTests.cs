/*
 * Checks which food lies on which plate of the picnic blanket, when food is eaten, added or loaded
 * again. Plates are numbered from 0 to 4 by shelfIndex, and the tests compare pairs of food id and
 * plate before and after a restart, some with plates set by hand to clash.
 */
namespace quib.tests;

public sealed class PicnicTests
{
    /// <summary>
    /// Searched for at each use, because a restart builds a new blanket.
    /// </summary>
    static PropPicnicBlanket Blanket => SceneLoader.Find<PropPicnicBlanket>()!;

    static (string, int)[] Shelf => [.. Blanket.currentProps.Select(food => (food.item!.rowID, food.shelfIndex))];

    [Fact]
    public void AFedFoodIsGoneForGoodAndTheOthersKeepTheirPlates()
    {
        using var test = Tour.Play("picnic_feed", InWorld);
        var shelf = Shelf;
        // Plate 0 is empty and the others have not moved up to fill it.
        Assert.Equal([1, 2, 3], shelf.Select(food => food.Item2));
        Assert.All(Blanket.currentProps, food => Assert.Equal(Vector2.Zero, food.Transform.LocalPosition));

        test.Restart();
        test.Until("GMC_World");
        Assert.Equal(shelf, Shelf);
    }

    [Fact]
    public void NoTwoFoodsShareAPlateWhateverWasStoredAndASixthPushesTheOldestOut()
    {
        using var test = new Playtest(InWorld).Play("until btn_next");
        // Gives the fourth food plate 99, which doesn't exist, and the rest plate 2, so the
        // restart has to sort out both kinds of bad value.
        foreach (var (i, food) in Blanket.props.Index())
            food.shelfIndex = i == 3 ? 99 : 2;
        test.Restart();
        test.Until("GMC_World");

        var (store, oldest) = (ProfileManager.Instance, Blanket.props[0].item!);
        // Two more foods make six for five plates. The first in the list is pushed out, and the
        // child no longer owns it.
        for (int i = 0; i < 2; i++)
            store.AddItem(store.itemDatabase.ReturnItemByID("food_001"), isGift: false, showAchievement: false);
        Assert.Equal([0, 1, 2, 3, 4], Shelf.Select(food => food.Item2).Order());
        Assert.DoesNotContain(oldest, store.Active.items);
    }

    [Fact]
    public void OfTwoFoodsOfAKindTheFirstKeepsItsPlateAndTheSecondTakesTheFirstFree()
    {
        using var test = new Playtest(InWorld).Play("until btn_next");
        var store = ProfileManager.Instance;
        // Loops over a copy, as RemoveProp may change the list while it is being read.
        foreach (var food in Blanket.props.ToArray())
            Blanket.RemoveProp(food);
        for (int i = 0; i < 2; i++)
            store.AddItem(store.itemDatabase.ReturnItemByID("food_001"), isGift: false, showAchievement: false);
        test.Play("wait 0.5");
        (Blanket.props[0].shelfIndex, Blanket.props[1].shelfIndex) = (3, 4);
        test.Restart();
        test.Until("GMC_World");

        // Both foods have the same id, so the id alone can't tell which plate is whose. The first
        // gets 3, and the second takes 0, the lowest free plate, instead of its old 4.
        Assert.Equal([("food_001", 3), ("food_001", 0)], Shelf);
    }
}
