/*
 * Checks which profile a mini-game plays on, both when it runs alone and when the world has
 * launched it. The key from ReturnProfileKey shows whose data is used, since it begins with a
 * profile's guid.
 */
namespace quib.tests;

public sealed class ZovAPITests : IDisposable
{
    readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_game_on_its_own_makes_its_test_profile_beside_the_children_and_plays_on_it_from_then_on()
    {
        var mari = Device.AddChild("Mari");
        device.Restart();
        ZovAPI.UseTestProfile("first");
        Assert.Equal(["Mari", "first"], ZovAPI.ReturnAllProfiles().Select(profile => profile.name));
        // Making the test profile does not switch to it: Mari is still current in this run.
        Assert.Equal(mari.guid, ZovAPI.ReturnCurrentProfile()!.guid);

        device.Restart();
        // The test profile is not listed after a restart until it is asked for again, and from
        // then on the key carries its guid.
        Assert.Equal("Mari", Assert.Single(ZovAPI.ReturnAllProfiles()).name);
        ZovAPI.UseTestProfile("first");
        var first = ZovAPI.GetTestProfileByName("first")!;
        Assert.Equal($"{first.guid}-mini-game-test-guid-skate", ZovAPI.ReturnProfileKey("skate"));
        Assert.Equal(mari.items.Count, ZovAPI.ReturnAllProfiles()[0].items.Count);
    }

    [Fact]
    public void A_launched_game_plays_on_the_child_s_profile_and_earns_three_rewards_at_most()
    {
        var mari = Device.AddChild("Mari");
        ZovAPI.TEST_MODE = false;
        ZovAPI.SetMiniGameGuid("7");
        ZovAPI.UseTestProfile("skate");
        // The fourth unlock must add nothing, which leaves three.
        for (int i = 0; i < 4; i++)
            ZovAPI.GenerateUnlock();

        Assert.Equal($"{mari.guid}-7-skate", ZovAPI.ReturnProfileKey("skate"));
        Assert.Equal((1, 3), (ZovAPI.NumProfiles(), ZovAPI.unlockedItems.Count));
    }
}
