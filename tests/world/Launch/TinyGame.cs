/*
 * Builds a pack holding one picture in a temporary folder and starts a Playtest of the world with
 * a small scene set as Pumbo's game. The constructor makes the pack, Start adds the scene to the
 * catalogue under that pack, and Enlist points the running game database at it. The folder goes
 * with Dispose, so a playtest that reads from it must be closed first.
 */
using quib.pack;
using quib.wimsel.assets;

namespace quib.tests;

/// <summary>A mini-game of three buttons, with a pack of its own, that takes the place of Pumbo's.</summary>
sealed class TinyGame : IDisposable
{
    public const string SceneName = "Tiny_Game";

    readonly TempFolder folder = new();

    public TinyGame()
    {
        // The content must be on disk before PackBuilder runs. Its "game" folder gives the pack
        // the name used in Pack and Build.
        folder.Write("content/game/star.svg", File.ReadAllText(Repository.PathTo("content/base/kit/star.svg")));
        PackBuilder.Build(folder.PathTo("content"), folder.PathTo("packs"), folder.PathTo("packs.json"), source: folder.PathTo("packs"));
    }

    public byte[] Pack => File.ReadAllBytes(folder.PathTo("packs/game.pack"));

    public void Dispose() => folder.Dispose();

    public Playtest Start(string? source = null)
    {
        // Only the source is replaced when one is given. The rest of the catalogue stays as built,
        // so a server is held to the same pack description.
        var packs = PackCatalogue.Read(folder.PathTo("packs.json"));
        var test = new Playtest(new()
        {
            Scene = "GMC_World",
            Packs = packs with { Source = source ?? packs.Source },
            MoreScenes = catalogue => catalogue.AddScene(SceneName, Build, pack: "game"),
        });
        return Enlist(test);
    }

    public static Playtest Enlist(Playtest test, string scene = SceneName)
    {
        // Changes the live database of MiniGameManager, so a playtest must already be running. The
        // wait then leaves the world ready for taps.
        MiniGameManager.Instance.miniGameDatabase.GetMiniGameData(ZONE.Pumbo)!.m_mainSceneName = scene;
        return test.Play("until btn_options\nwait 0.6");
    }

    /// <summary>
    /// Passed to AddScene as a method, so the scene's objects are made when it is called for and
    /// not shared between visits.
    /// </summary>
    static SceneObject Build() => new("tiny")
    {
        new GameModeController(),
        CommonSounds.Bank(),
        Panels.Canvas(
            Buttons.Calling("btn_win", "game/star", ZovAPI.GenerateUnlock).At(-200, 0),
            Buttons.Calling("btn_score", "hard", () => PreferenceStore.Set(ZovAPI.ReturnProfileKey("pumbo-food-run"), "best;9;")),
            Buttons.Calling("btn_leave", "exit", ZovAPI.Exit).At(200, 0)),
    };
}
