/*
 * Drives costume items by scripted touch and checks what they hold on to, how they move with it
 * and when they drop. Put opens a drawer, picks an item up and lets it go at a point, then returns
 * the live item for a test to follow through later strokes. The constructor turns from the styling
 * page, where the base class stops, to the page with the drawers, so a test must tap btn_next
 * before it uses a hair tool.
 */
namespace quib.tests;

public sealed class AccessoryTests : Salon
{
    public AccessoryTests() => Test.Play("tap btn_prev\nwait 1");

    [Fact]
    public void AnAccessorySticksFollowsItsStrandAndFallsWhenThatIsCut()
    {
        var bow = Put("bow", Link(3));
        Assert.True(bow.Owner.IsWithin(LeftStrand.Owner));

        Test.Play("tap btn_next\nwait 1");
        var before = bow.Transform.Position;
        Hold("tonic", Link(1), 1);
        // The strand points left, so growing it carries the bow towards lower X.
        Assert.True(bow.Transform.Position.X < before.X - 1);

        // The tip has grown to near the edge of the picture, and the bow keeps a little further in.
        Assert.InRange(Vector2.Distance(bow.Transform.Position, Link(3)), 0, 0.5f);

        Swipe("scissors", Link(1));
        Assert.True(bow.IsFalling);
        Test.Wait(2);
        Assert.False(bow.Exists());
        Assert.Empty(Mode.costumeItems);
        Assert.Empty(CostumeItem.Attached);
    }

    [Fact]
    public void TheFaceHoldsOnThroughAHaircutAndThinAirHoldsNothing()
    {
        var (onFace, inAir) = (Put("star", Link(0)), Put("heart", new(-10, 0)));
        Test.Play("tap btn_next\nwait 1");
        Hold("clippers", Link(0), 12);

        // The star was let go at the strand's root but holds to a Feature marker, so cutting the
        // hair there leaves it in place.
        Assert.Equal([onFace], Mode.costumeItems);
        Assert.Equal(CostumeMarker.TYPE.Feature, onFace.costumeMarker!.type);
        Assert.False(inAir.Exists());

        Test.Play("tap btn_reset\nwait 0.1");
        Assert.Empty(CostumeItem.Attached);
    }

    [Fact]
    public void OnlyTheTopOfAPileIsPickedUpAndOnlyOnItsOwnPage()
    {
        Vector2 nose = new(0, 1), cheek = new(2, 1);
        var (under, over) = (Put("bow", nose), Put("flower", nose));
        // The same drag is played on both pages. The first takes the flower off the pile; the
        // second would carry the bow to the cheek if items could be picked up while styling.
        Test.Play($"drag {Spot(nose)} {Spot(cheek)} 0.3\nwait 0.1\ntap btn_next\nwait 1\ndrag {Spot(nose)} {Spot(cheek)} 0.3");

        Assert.Equal(nose.X, under.Transform.Position.X, 0.3f);
        Assert.Equal(cheek.X, over.Transform.Position.X, 0.3f);
    }

    [Fact]
    public void OneDrawerGivesWayToTheNext()
    {
        Test.Play("tap btn_hats\nwait 1\ntap btn_disguises\nwait 1.5");
        Assert.Contains("ui_item_moustache", Test.Look());
        Assert.DoesNotContain("ui_item_crown", Test.Look());

        Test.Play("tap toy_necklaces\nwait 1.5");
        Assert.Contains("ui_item_bow", Test.Look());

        Test.Play("tap 0.5,0.1\nwait 1");
        Assert.Contains("btn_next", Test.Look());
        Assert.DoesNotContain(SceneLoader.FindAll<ToggleGroup>(), toggle => toggle.toggled);
    }

    [Fact]
    public void AHatPutOnAtTheTopOfThePictureSlipsDownUntilAllOfItShows()
    {
        var crown = Put("crown", new(0, 7.9f), drawer: "hats");
        var shown = crown.Owner.FindBelow<Sprite>()!.Bounds;
        Assert.NotNull(crown.costumeMarker);
        Assert.InRange(shown.Max.Y, 7, 8.05f);

        Test.Play("tap btn_next\nwait 1");
        Hold("tonic", new(0, 6), 2);
        Assert.InRange(crown.Owner.FindBelow<Sprite>()!.Bounds.Max.Y, 7, 8.05f);
    }

    CostumeItem Put(string clip, Vector2 point, string drawer = "clips")
    {
        Test.Play($"tap btn_{drawer}\nwait 0.8\ndown ui_item_{clip}");
        // Read while the finger is still down, because an item let go over nothing does not stay
        // in the list.
        var item = Mode.costumeItems[^1];
        Test.Play($"move {Spot(point)} 0.3\nup\nwait 0.8");
        return item;
    }
}
