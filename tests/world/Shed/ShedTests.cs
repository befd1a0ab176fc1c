/*
 * Drives the shed editor through scripted taps and drags in a running world, then compares what
 * the shed wears, what the child still owns and what was stored. Most tests start at Open, which
 * sets the owned items, travels to the zone and opens the editor, and many read the result through
 * Worn as sorted text. The controller holds two sheds, a setter for editing and a reader checked
 * once the editor is left or the world restarted, so each assertion has to name the right one.
 * Scripts continue from where the last one stopped, including any finger still held down.
 */
namespace quib.tests;

public sealed class ShedTests
{
    const string Red = "tint_f6666e_001", Blue = "tint_6292e6_003", Stars = "pattern_fff200_003";
    const string Rocket = "shape_door_002", Toadstool = "shape_roof_001";

    /// <summary>
    /// Looked up on each access, so that after a restart it gives the new scene's controller and
    /// not one kept from the old scene.
    /// </summary>
    static ShedController Editor => SceneLoader.Find<ShedController>()!;

    [Fact]
    public void WhatIsDecoratedIsKeptEvenIfTheGameIsQuitWithTheEditorOpen()
    {
        // Listed in the order Worn sorts by: area first, then row ID, so on the roof the pattern
        // precedes the shape and the shape the tint.
        string[] decorated = [$"Door {Rocket}", $"Lower {Blue}", $"Roof {Stars}", $"Roof {Toadstool}", $"Roof {Red}"];
        using var test = Open(Red, Blue, Stars, Rocket, Toadstool).PlayTour("shed_decorate");
        Assert.Equal(decorated, Worn(Editor.shedSetter));

        // Nothing taps the done button before this restart, so the reader can show the decorations
        // only if they were stored during editing.
        test.Play("restart\nuntil btn_options");
        Assert.Equal(decorated, Worn(Editor.shedReader));
        Assert.Empty(test.Owned);

        test.GoTo(ZONE.Tresk).Play("tap shed_touch\ntap shed_touch\nwait 1\ntap btn_shed_reset\nwait 0.2\ntap btn_shed_done\nwait 1");
        Assert.Empty(Worn(Editor.shedReader));
        Assert.False(GMC_World.Instance.locked);
    }

    [Fact]
    public void EachChildHasTheirOwnShedAndParty()
    {
        using var test = Open(Red).Play($"drag icon_{Red} shed_roof 0.3\nwait 0.7\ntap btn_shed_done\nwait 1");
        test.Owning("hat_002").GoTo(ZONE.Noddo).Play("drag icon_hat_002 noddo 0.3\nwait 0.7");
        // A function, because the party has to be found again after each change of profile; it
        // gives null when the place is empty.
        string? NoddosHat() => SceneLoader.Find<PropParty>()!.dropAreas[0].currentItem?.rowID;

        test.PlayTour("profiles_leave_world").PlayTour("profiles_add");
        Assert.Empty(Worn(Editor.shedReader));
        Assert.Null(NoddosHat());

        test.PlayTour("profiles_leave_world").Play("tap profile_1\nuntil btn_options");
        Assert.Equal([$"Roof {Red}"], Worn(Editor.shedReader));
        Assert.Equal("hat_002", NoddosHat());
    }

    [Fact]
    public void EveryItemIsAlwaysStoredExactlyOnceThroughUndoAndRedo()
    {
        // Two equal reds let the counts tell moving from copying: with one on the roof, exactly
        // one must remain.
        using var test = Open(Red, Red, Blue);
        // Plays a step, then checks three holders against each other: the stored shed, the stored
        // profile and the icons in the tray. Only the actual IDs are sorted, so callers must pass
        // theirs in order, blue before red. A null roof stands for no tint.
        void Expect(string script, string? onRoof, params string[] owned)
        {
            test.Play(script + "\nwait 0.7");
            List<DropAreaShed.Data> shed = [];
            List<ProfileData> profiles = [];
            Assert.True(RecordStore.Load(ProfileManager.Instance.Active.KeyFor(SITE.Shed), shed));
            Assert.True(RecordStore.Load(ProfileManager.GUID, profiles));
            Assert.Equal(onRoof, shed.Single(area => area.type == DropAreaShed.TYPE.Roof).currentTint.rowID);
            Assert.Equal(owned, profiles[0].items.Where(item => item.site == SITE.Shed).Select(item => item.rowID).Order());
            Assert.Equal(owned, Editor.shedSetter.itemSelector!.currentPropIcons.Select(icon => icon.item!.rowID).Order());
        }

        Expect($"drag icon_{Red} shed_roof 0.3", Red, Blue, Red);
        Expect($"drag icon_{Red} shed_roof 0.3", Red, Blue, Red);
        Expect("tap btn_shed_undo\nwait 0.1\ntap btn_shed_undo", null, Blue, Red, Red);
        Expect("tap btn_shed_redo\nwait 0.1\ntap btn_shed_redo", Red, Blue, Red);
        // A single undo bares the roof even after two redos, so dropping red on a roof already red
        // added no step of its own.
        Expect("tap btn_shed_undo", null, Blue, Red, Red);

        // The red that was undone is no longer a step to come back to.
        Expect($"drag icon_{Blue} shed_roof 0.3", Blue, Red, Red);
        Expect("tap btn_shed_undo", null, Blue, Red, Red);

        // Nor does the last visit's action outlive the editor.
        Expect("tap btn_shed_done\nwait 1\ntap btn_shed\nwait 1\ntap btn_shed_redo", null, Blue, Red, Red);
    }

    [Fact]
    public void WithoutRedoAnUndoStepsOnToTheOlderLookAndGivesTheIconBackOnce()
    {
        using var test = Open(Red, Blue).Play($"drag icon_{Red} shed_roof 0.3\nwait 0.7\ndrag icon_{Blue} shed_roof 0.3\nwait 0.7");
        // Switched off on the live areas after both drops, so that only the undo taps below run
        // without redo.
        foreach (var area in Editor.shedSetter.Owner.FindAllBelow<DropAreaShed>())
            area.supportRedo = false;
        string? Roof() => Editor.shedSetter.ReturnData().Single(area => area.type == DropAreaShed.TYPE.Roof).currentTint.rowID;

        test.Play("tap btn_shed_undo\nwait 0.7");
        Assert.Equal(Red, Roof());
        Assert.Equal([Blue], test.Owned);
        Assert.False(Editor.shedSetter.redoButton!.active);
        test.Play("tap btn_shed_undo\nwait 0.7");
        Assert.Equal(Blue, Roof());
        Assert.Equal([Blue], test.Owned);
    }

    [Fact]
    public void TheAreaUnderTheFingerSaysWhetherADropWouldChangeIt()
    {
        using var test = Open(Red, Rocket).Play($"drag icon_{Red} shed_roof 0.3\nwait 0.7");
        // Names each area whose highlight is on, and calls it green when its green channel exceeds
        // its red, so exact shades are free to change. Calls build on each other: the finger stays
        // down until a script says up.
        string[] Lit(string script)
        {
            test.Play(script + "\nwait 0.1");
            return [.. Editor.shedSetter.Owner.FindAllBelow<DropAreaShed>().Where(area => area.highLightRenderer.Enabled)
                .Select(area => $"{area.type} {(area.highLightRenderer.Color.G > area.highLightRenderer.Color.R ? "green" : "red")}")];
        }

        Assert.Equal(["Roof green"], Lit("down rubber\nmove shed_roof 0.3"));
        // The window wears nothing, so the rubber has nothing to take off it.
        Assert.Equal(["Window red"], Lit("move shed_window 0.3"));
        // The door shape is held over the roof, yet the door is what lights up: the item decides
        // the area here, not the finger.
        Assert.Equal(["Door green"], Lit($"up\nwait 0.1\ndown icon_{Rocket}\nmove shed_roof 0.3"));
        Assert.Empty(Lit("up"));
    }

    [Fact]
    public void AStoredDecorationThatCannotBeDrawnCostsOnlyItself()
    {
        using var test = Open(Red).Play($"drag icon_{Red} shed_roof 0.3\nwait 0.7");
        // Plants a shape ID in the live data, next to a good tint on the same roof. After the
        // restart the tint must survive alone, and the log must name the ID; without that check
        // the test would also pass if the shape had never been stored.
        Editor.shedReader.ReturnData().Single(area => area.type == DropAreaShed.TYPE.Roof).currentShape =
            new() { rowID = "shape_roof_999", type = PropShed.ShedItem.TYPE.Shape, shapeType = DropAreaShed.TYPE.Roof };
        test.Play("restart\nuntil btn_options");
        Assert.Equal([$"Roof {Red}"], Worn(Editor.shedReader));
        Assert.Contains(test.Logged, line => line.Contains("shape_roof_999"));
    }

    [Fact]
    public void APatternsIconShowsItOnTheBareWallThatTheShedWillShowItOn()
    {
        using var test = Open(Stars);
        var swatch = Editor.shedSetter.itemSelector!.currentPropIcons[0].Owner.FindAllBelow<UiImage>().Single(image => image.Owner.Name == "swatch");
        var wall = Editor.shedSetter.ReturnData().Single(area => area.type == DropAreaShed.TYPE.Lower);
        var bare = SceneLoader.FindAll<DropAreaShed>().First(area => area.type == DropAreaShed.TYPE.Lower).shapeRenderer.Color;
        // Makes sure no tint is on the wall, since the swatch is compared with the colour of an
        // undecorated one.
        Assert.True(wall.currentTint.reset);
        Assert.Equal(bare, swatch.Color);
    }

    [Fact]
    public void OnASquareWindowTheWholeTrayAndTheRubberAreInReach()
    {
        using var test = new Playtest(InWorld with { Size = (1024, 768) }).Owning(Red, Blue, Stars, Rocket, Toadstool)
            .GoTo(ZONE.Tresk).Play("tap btn_shed\nwait 1.5");
        var window = new Rect(Vector2.Zero, Screen.Size);
        var icons = Editor.shedSetter.itemSelector!.currentPropIcons.ConvertAll(icon => icon.Owner);
        // An item with no reach fails as well. Testing two opposite corners is enough to place the
        // whole rectangle inside the window.
        foreach (var item in icons.Append(SceneLoader.FindNamed("rubber")!))
            Assert.True(OnScreen.ReachOf(item) is { } reach && window.Contains(reach.Min) && window.Contains(reach.Max), $"{item.Name} is cut off.");
    }

    [Fact]
    public void AtNightTheShedTakesTheEditorsPaintUnderTheNight()
    {
        using var test = new Playtest(InWorld).Owning(Red).GoTo(ZONE.Tresk)
            .Play($"tap btn_day_night\nwait 3\ntap btn_shed\nwait 1\ndrag icon_{Red} shed_roof 0.3\nwait 0.7\ntap btn_shed_done\nwait 1");
        var roof = Editor.shedReader.Owner.FindAllBelow<DropAreaShed>().Single(area => area.type == DropAreaShed.TYPE.Roof);
        // The night multiplies the paint channel by channel, so the result is compared within a
        // small distance, leaving alpha out. By day nothing is multiplied and the colour below
        // must match exactly.
        var (painted, expected) = (roof.shapeRenderer.Color, Color.Hex(0xf6666e) * Editor.shedReader.nightTint);
        Assert.True(Vector3.Distance(new(painted.R, painted.G, painted.B), new(expected.R, expected.G, expected.B)) < 0.01f, $"{painted}");

        test.Play("tap btn_day_night\nwait 3");
        Assert.Equal(Color.Hex(0xf6666e), roof.shapeRenderer.Color);
    }

    /// <summary>
    /// Owning must come before GoTo, because it restarts the world and would undo the journey. The
    /// caller disposes the playtest.
    /// </summary>
    static Playtest Open(params string[] owned) =>
        new Playtest(InWorld).Owning(owned).GoTo(ZONE.Tresk).Play("tap btn_shed\nwait 1");

    /// <summary>
    /// Flattens the three decorations of each area, drops those marked reset and sorts the rest, so
    /// the order of the areas doesn't matter. A roof with only a red tint gives "Roof
    /// tint_f6666e_001".
    /// </summary>
    static string[] Worn(PropShed shed) =>
    [
        .. shed.ReturnData().SelectMany(area => new[] { area.currentPattern, area.currentShape, area.currentTint }
            .Where(decoration => !decoration.reset).Select(decoration => $"{area.type} {decoration.rowID}")).Order(),
    ];
}
