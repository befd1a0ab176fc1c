namespace quib.tests;

public sealed class ZovAPITests : IDisposable
{
    readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_game_on_its_own_plays_on_its_test_profile_and_leaves_the_children_alone()
    {
        Device.AddChild("Mari");
        device.Restart();
        ZovAPI.UseTestProfile("first");
        device.Restart();
        ZovAPI.UseTestProfile("second");
        string key = ZovAPI.ReturnProfileKey("skate");
        Assert.Equal($"{ZovAPI.GetTestProfileByName("second")!.guid}-mini-game-test-guid-skate", key);

        device.Restart();
        Assert.Equal("Mari", Assert.Single(ZovAPI.ReturnAllProfiles()).name);
        ZovAPI.UseTestProfile("second");
        Assert.Equal(["first", "second"], ZovAPI.ReturnAllProfiles().Select(profile => profile.name));
        Assert.Equal(key, ZovAPI.ReturnProfileKey("skate"));
    }

    [Fact]
    public void A_launched_game_plays_on_the_child_s_profile_and_earns_three_rewards_at_most()
    {
        var mari = Device.AddChild("Mari");
        ZovAPI.TEST_MODE = false;
        ZovAPI.SetMiniGameGuid("7");
        ZovAPI.UseTestProfile("skate");
        for (int i = 0; i < 4; i++)
            ZovAPI.GenerateUnlock();

        Assert.Equal($"{mari.guid}-7-skate", ZovAPI.ReturnProfileKey("skate"));
        Assert.Equal((1, 3), (ZovAPI.NumProfiles(), ZovAPI.unlockedItems.Count));
    }
}
