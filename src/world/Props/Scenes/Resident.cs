namespace quib.wimsel;

/// <summary>The recipe of a character who lives in a zone.</summary>
public static class Resident
{
    const int TouchesForAReward = 5;

    /// <summary>The figure is an object named after the character, standing at the given point.</summary>
    /// <param name="rewards">The site whose items it gives; with None, any.</param>
    public static SceneObject Build(Character who, float x, float y, SITE rewards = SITE.None, float scale = 1)
    {
        string voice = $"s_voice_{who.Name}_";
        var lists = new AnimationController
        {
            animationProfiles =
            {
                ["idle"] = new(new(Acts.Idle, time: Item.Time.Day), new(Acts.Sleepy, time: Item.Time.Night)),
                ["dance"] = new(new AnimationData(Acts.Dance)),
                ["blink"] = new(new AnimationData(Acts.Blink, time: Item.Time.Day)),
                ["greeting"] = new(
                    new(Acts.Greeting, voice + "greeting", Item.Time.Day),
                    new(Acts.Greeting, voice + "sleepy", Item.Time.Night)),
                ["touch"] = new(new(Acts.Tickle, voice + "touch_01"), new(Acts.Trick, voice + "touch_02")),
                ["action"] = new(new AnimationData(Acts.Action, voice + "action")) { hasPrioity = true },
            },
        };
        return who.Create((x, y), scale, Depth.Character).TintedAtNight(Art.Lamplight).With(
            lists,
            new BoxCollider(who.Size.X, who.Size.Y) { Offset = new(0, who.Size.Y / 2), IsTrigger = true },
            new PropCharacter
            {
                blinkFrequency = 5,
                greetingDelay = 0.4f,
                rewardPlayer = [new() { interactions = ["touch"], count = TouchesForAReward, site = rewards }],
            });
    }
}
