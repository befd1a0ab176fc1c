namespace quib.tests;

/// <summary>A child's way round the whole game.</summary>
static class Outing
{
    /// <summary>The mini-games, by the name of the zone that each belongs to.</summary>
    public static readonly (string Zone, string Scene)[] Games =
    [
        ("morv", "Wimsel_Salon_Main"), ("tresk", "Wimsel_Blocks_Main"), ("zov", "Wimsel_Harvest_Main"),
        ("dravo", "Wimsel_Skate_Main"), ("pumbo", "Wimsel_Food_Run_Main"),
    ];

    extension(Playtest test)
    {
        public void Enter((string Zone, string Scene) game) =>
            test.Play($"until btn_options\nwait 0.6\ntap btn_options\nwait 1\ntap btn_game_{game.Zone}\nuntil {game.Scene}");

        /// <summary>Sits through any demonstration, and leaves by the pause panel.</summary>
        public void Leave()
        {
            for (int second = 0; second < 120 && !test.Look().Contains("touch btn_pause "); second++)
                test.Wait(1);
            test.Play("wait 1\ntap btn_pause\nwait 1\ntap btn_exit\nwait 1\ntap btn_confirm\nuntil GMC_World\nuntil btn_next");
        }
    }
}
