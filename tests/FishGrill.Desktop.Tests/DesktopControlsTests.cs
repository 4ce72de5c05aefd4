/*
 * Exercises the desktop layer around the game: window placement, pausing on lost focus, keyboard
 * and gamepad control, and the display options. The window and pause tests call their classes
 * directly with plain values. The control tests start a headless game through Playing, act through
 * KeyboardPlay or GamepadPlay on its scene, advance frames so that panels can react, and then ask
 * which panel or node resulted. Reached answers whether a tap at a node's position would arrive at
 * it. Settings stores share one static writer, which has to be drained before a file is opened
 * again.
 */
using System.Numerics;
using FishGrill.Desktop.Hosting;
using FishGrill.Desktop.Input;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Storage;
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishGrill.Desktop.Tests;

public class DesktopControlsTests
{
    private static readonly ScreenRect Main = new(0, 0, 1920, 1080);
    /// <summary>
    /// Lies entirely at negative X and ends where Main begins, so a window remembered at X = -900
    /// is visible only while this monitor is in the list.
    /// </summary>
    private static readonly ScreenRect LeftOfMain = new(-1280, 0, 1280, 1024);

    /// <summary>
    /// Each row gives the remembered rectangle, the monitors present now, the expected size, and
    /// whether the position is kept. In the corner row the window starts at X = 1900 on a 1920 wide
    /// screen, so only 20 pixels of its width would show and the position is dropped.
    /// </summary>
    public static TheoryData<string, ScreenRect, ScreenRect[], int, int, bool> Placements => new()
    {
        { "on the monitor: kept as it was", new ScreenRect(200, 100, 540, 960), [Main], 540, 960, true },
        { "on a second monitor left of the first", new ScreenRect(-900, 40, 540, 960), [Main, LeftOfMain], 540, 960, true },
        { "that monitor is gone: centred on the one left", new ScreenRect(-900, 40, 540, 960), [Main], 540, 960, false },
        { "title bar above the screen's top: centred", new ScreenRect(300, -500, 540, 960), [Main], 540, 960, false },
        { "barely a corner on screen: centred", new ScreenRect(1900, 500, 540, 960), [Main], 540, 960, false },
        { "taller than today's screen: shrunk to it", new ScreenRect(0, 0, 900, 1600), [Main], 900, 1080, true },
        { "smaller than the smallest window: grown", new ScreenRect(10, 10, 100, 100), [Main], WindowMemory.MinWidth, WindowMemory.MinHeight, true },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_remembered_window_opens_where_it_can_be_seen(string why, ScreenRect remembered, ScreenRect[] monitors, int width, int height, bool keepsPosition)
    {
        var (w, h, position) = WindowMemory.Fit(remembered, monitors);
        // A null position stands for "do not reuse the old place". Comparing the three values as
        // one tuple lets the row's reason appear in the failure message.
        Assert.True((width, height, keepsPosition) == (w, h, position != null), why);
        // The positional pattern does not match null, so rows that expect centring skip this
        // check. A position that is returned has to be the remembered one, not a shifted one.
        if (position is var (x, y)) Assert.Equal((remembered.X, remembered.Y), (x, y));
    }

    /// <summary>
    /// Rows hold only a work area and a scale, with no expected rectangle: the test checks rules
    /// that a good placement meets, so the exact margins may change without touching this table.
    /// </summary>
    public static TheoryData<string, ScreenRect, float> WorkAreas => new()
    {
        { "1280x800 laptop under a top panel (the old 540x960 ran off its foot)", new ScreenRect(0, 27, 1280, 773), 1f },
        { "1366x768 with a taskbar", new ScreenRect(0, 0, 1366, 728), 1f },
        { "1920x1080 with a taskbar", new ScreenRect(0, 0, 1920, 1040), 1f },
        { "2560x1440: no larger than the canvas", new ScreenRect(0, 0, 2560, 1400), 1f },
        { "4K at 200 %: the canvas's size at that scale", new ScreenRect(0, 0, 3840, 2080), 2f },
        { "a portrait monitor", new ScreenRect(0, 0, 1080, 1880), 1f },
        { "a narrow portrait strip: the width decides", new ScreenRect(0, 0, 400, 1900), 1f },
        { "a second monitor left of the first, with a dock on its left", new ScreenRect(-1800, 100, 1800, 1100), 1f },
        { "a tiny screen: the smallest window", new ScreenRect(0, 0, 640, 480), 1f },
    };

    [Theory]
    [MemberData(nameof(WorkAreas))]
    public void The_first_window_fits_the_work_area_in_the_canvas_shape(string why, ScreenRect work, float scale)
    {
        var place = FirstWindow.Place(work, scale);

        // The placement covers the window's contents only; the title bar sits above place.Y. Its
        // height grows with the scale and is rounded up, so a fraction of a pixel still counts as
        // needed space.
        var titleBar = (int)MathF.Ceiling(FirstWindow.TitleBar * scale);
        // A window already at the minimum size cannot shrink further, so it is excused from
        // fitting the work area and from filling it. The shape, upper size and centring checks
        // still apply to it.
        var smallest = place.Width == WindowMemory.MinWidth && place.Height == WindowMemory.MinHeight;
        Assert.True(smallest || (place.X >= work.X && place.Y - titleBar >= work.Y && place.X + place.Width <= work.X + work.Width
            && place.Y + place.Height <= work.Y + work.Height), $"{why}: {place} leaves the work area with its title bar");
        // The tolerance covers whole-pixel rounding: one pixel of width is worth 16 / 9, about
        // 1.78 pixels, of height.
        Assert.True(Math.Abs(place.Width * 16f / 9f - place.Height) <= 2f, $"{why}: {place} is not the canvas's shape");
        // The canvas is 1280 high, so the limit is 1280 at scale 1 and 2560 at scale 2.
        Assert.True(place.Height <= 1280 * scale, $"{why}: {place} is larger than the canvas at this scale");
        // Any one limit is reason enough to stop growing: the canvas height less a pixel for
        // rounding, 85 % of the height left under the title bar, or 85 % of the width. In the 400
        // wide strip the width decides, so 340 pixels across is enough although much height stays
        // free.
        var full = place.Height >= 1280 * scale - 1 || place.Height >= 0.85f * (work.Height - titleBar) || place.Width >= 0.85f * work.Width;
        Assert.True(smallest || full, $"{why}: {place} wastes the screen");
        // Halving odd sizes as integers drops half a pixel on either side, hence the tolerance of
        // 1. Only the horizontal centre is checked.
        Assert.True(Math.Abs(place.X + place.Width / 2 - (work.X + work.Width / 2)) <= 1, $"{why}: {place} is not centred");
    }

    [Fact]
    public void The_window_place_survives_a_relaunch_and_a_first_launch_has_none()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-window").FullName;
        var settings = Settings(folder);
        // The folder is new and empty, so this is the first launch: no stored placement loads as
        // null, not as a default rectangle.
        Assert.Null(WindowMemory.Load(settings));

        // A negative X and the fullscreen flag are used because both would differ from plain
        // defaults if they were lost on the way.
        var placement = new WindowPlacement(new ScreenRect(-700, 30, 600, 1000), Fullscreen: true);
        WindowMemory.Save(settings, placement);

        // A second store is opened on the same folder, so the placement has to come back from the
        // file and not from the memory of the first store.
        Assert.Equal(placement, WindowMemory.Load(Settings(folder)));
    }

    /// <summary>
    /// The first two rows both end with an unfocused frame yet expect opposite results: losing
    /// focus counts only after the window has had it once.
    /// </summary>
    [Theory]
    [InlineData("never focused (a display without a window manager): plays on", new[] { false, false, false }, false)]
    [InlineData("focused, then another window took the focus: paused", new[] { true, false }, true)]
    [InlineData("focus came back: plays on", new[] { true, false, true }, false)]
    public void The_game_pauses_only_when_the_player_left_the_window(string why, bool[] focusOverFrames, bool paused)
    {
        var pause = new FocusPause();
        // The same object sees every frame in order, because the result depends on the earlier
        // focus as well as on the current one.
        foreach (var focused in focusOverFrames) pause.Update(focused, minimized: false, enabled: true);
        Assert.True(pause.Paused == paused, why);
    }

    [Fact]
    public void Minimizing_pauses_and_the_setting_turned_off_never_does()
    {
        var pause = new FocusPause();
        // Being minimized pauses at once, even though this window has never been focused.
        Assert.True(pause.Update(focused: false, minimized: true, enabled: true));
        Assert.False(pause.Update(focused: false, minimized: true, enabled: false));
        // Gives the window focus first, so that the next call is a real loss of focus. Without
        // this step the last assertion would hold even if the setting were ignored.
        Assert.False(pause.Update(focused: true, minimized: false, enabled: true));
        Assert.False(pause.Update(focused: false, minimized: false, enabled: false));
    }

    [Fact]
    public void A_number_key_chooses_an_oven_and_space_opens_its_fish_list()
    {
        using var game = Playing();
        var keys = new KeyboardPlay(game.Scene);

        keys.ChooseSlot(0);
        keys.TapChosen();
        // The tap needs game time to take effect; the panel is checked only after the game has
        // advanced.
        game.Step(1f);

        Assert.Equal("OvenSlot0", keys.Chosen?.Name);
        Assert.True(game.Data._uiMN.IsPanelShown(PanelId.Recipe), "the fish list of the first oven did not open");
    }

    [Fact]
    public void A_bar_letter_opens_its_panel_but_not_through_an_open_notice()
    {
        using var game = Playing();
        var keys = new KeyboardPlay(game.Scene);

        // OpenBar reports whether a button was pressed. The letters here come in both cases, 'o'
        // and 'W'.
        Assert.True(keys.OpenBar('o'));
        game.Step(1f);
        Assert.True(game.Data._uiMN.IsPanelShown(PanelId.Option), "the options did not open");

        game.Data._uiMN.NoticePopupOpen(0, "a notice", null, "", 0);
        // One frame runs between opening the notice and the key press, so that the notice is in
        // place when the press is tried.
        game.Frame();
        Assert.False(keys.OpenBar('W'), "the market button was pressed through the notice");
    }

    [Fact]
    public void Tab_moves_only_over_what_a_tap_could_reach()
    {
        using var game = Playing();
        var keys = new KeyboardPlay(game.Scene);
        game.Data._uiMN.NoticePopupOpen(0, "a notice", null, "", 0);
        game.Frame();

        // A set, since twenty steps may come round to the same nodes again and each needs checking
        // only once.
        var seen = new HashSet<Node>();
        for (var i = 0; i < 20; i++)
        {
            keys.MoveChoice(1);
            seen.Add(keys.Chosen!);
        }

        // Assert.All passes on an empty collection, so this makes sure that the steps chose
        // something.
        Assert.NotEmpty(seen);
        Assert.All(seen, n => Assert.Same(n, Reached(game, n)));
        // The oven slots lie behind the notice, so a step that lands on one has ignored what
        // covers it.
        Assert.DoesNotContain(seen, n => n.Name.StartsWith("OvenSlot", StringComparison.Ordinal));
    }

    /// <summary>The ring is seen around whatever the keys chose on the main screen: an oven slot has no size of its own.</summary>
    [Fact]
    public void The_focus_ring_surrounds_the_chosen_slot_and_each_tab_stop()
    {
        using var game = Playing();
        var keys = new KeyboardPlay(game.Scene);
        var hints = new KeyHints(game.Engine.Root);
        var ring = game.Engine.Root.Find("KeyChoiceRing")!;
        var chosen = new List<Node>();
        // Slots are chosen by number and then further stops by stepping, so both ways of choosing
        // feed the ring check below.
        for (var i = 0; i < KeyboardPlay.SlotCount; i++)
        {
            keys.ChooseSlot(i);
            chosen.Add(keys.Chosen!);
        }
        for (var i = 0; i < 12; i++)
        {
            keys.MoveChoice(1);
            chosen.Add(keys.Chosen!);
        }

        foreach (var node in chosen)
        {
            hints.Show(node);
            // When a tap at the node's position arrives at the node, the thing actually hit is
            // measured, which may be a descendant with a size of its own. Otherwise the node's own
            // rectangle is used.
            var tapArea = Reached(game, node) == node ? game.Scene.Engine.Input.HitTest(node.WorldPosition)! : node;
            var (min, max) = tapArea.WorldRect();
            // Both opposite corners of the tap area have to lie inside the ring, and the ring has
            // to be active along with its parents.
            Assert.True(ring.ActiveInTree && ring.Contains(min) && ring.Contains(max), $"the ring around {node.Name} misses its tap area {tapArea.Name}");
        }
    }

    /// <summary>The gamepad's buttons, each pressed on the main screen and its outcome: the panel then on top, if any.</summary>
    public static TheoryData<string, PadButton[], PanelId?> PadPresses => new()
    {
        { "South with nothing chosen taps the first oven: its fish list", [PadButton.South], PanelId.Recipe },
        { "East is the back key: the fish list closes", [PadButton.South, PadButton.East], null },
        { "the right shoulder opens the bar's first panel", [PadButton.RightShoulder], PanelId.Recipe },
        { "and again the next one, closing the first", [PadButton.RightShoulder, PadButton.RightShoulder], PanelId.Purchase },
        { "the left shoulder steps back", [PadButton.RightShoulder, PadButton.RightShoulder, PadButton.LeftShoulder], PanelId.Recipe },
        { "the left shoulder first goes round to the bar's end", [PadButton.LeftShoulder], PanelId.Option },
        { "Start opens the options, over another panel too", [PadButton.RightShoulder, PadButton.Start], PanelId.Option },
    };

    [Theory]
    [MemberData(nameof(PadPresses))]
    public void Gamepad_buttons_play_through_the_focus_ring_and_the_bar(string why, PadButton[] presses, PanelId? open)
    {
        using var game = Playing();
        var keys = new KeyboardPlay(game.Scene);
        var pad = new GamepadPlay(keys);
        foreach (var button in presses)
        {
            pad.Press(button);
            // Sixty frames follow each press, so one panel's opening or closing can play out
            // before the next button. The pad is updated ahead of the game in each frame.
            for (var i = 0; i < 60; i++)
            {
                pad.Update();
                game.Frame();
            }
        }

        var shown = Enum.GetValues<PanelId>().Where(game.Data._uiMN.IsPanelShown).ToList();
        // The list has to hold exactly the expected panel, or nothing when the row says null.
        // After two right shoulders, for instance, a fish list still open beside the purchase
        // panel fails the test.
        Assert.True(open is { } id ? shown.SequenceEqual([id]) : shown.Count == 0, $"{why}: open {string.Join(", ", shown)}");
    }

    [Fact]
    public void The_d_pad_moves_the_ring_as_the_arrow_keys_do()
    {
        using var game = Playing();
        // Two separate choosers on one scene keep their own choice, so the pad's result can be
        // compared with the arrow steps after every press.
        var arrows = new KeyboardPlay(game.Scene);
        var padKeys = new KeyboardPlay(game.Scene);
        var pad = new GamepadPlay(padKeys);
        foreach (var (button, step) in new[] { (PadButton.Down, 1), (PadButton.Right, 1), (PadButton.Right, 1), (PadButton.Up, -1), (PadButton.Left, -1) })
        {
            pad.Press(button);
            arrows.MoveChoice(step);
            Assert.Same(arrows.Chosen, padKeys.Chosen);
        }
        // Assert.Same also accepts two nulls, so this proves that the pad really chose something.
        Assert.NotNull(padKeys.Chosen);
    }

    [Fact]
    public void The_display_options_start_on_normal_and_step_through_their_sizes()
    {
        using var game = Playing();
        var settings = game.Engine.Settings;
        // The handler is taken from the button wired to it in the scene, so the test acts on the
        // object that a player's tap would reach.
        var display = (DisplayOptions)AnyButton(game, nameof(DisplayOptions.TextSizeChange)).Target!;
        Assert.True(DisplayOptions.PauseOnFocusLoss(settings));
        Assert.Equal(100, DisplayOptions.TextSize(settings));

        display.FocusPauseOnOff();
        var sizes = new List<int>();
        // One step per available size makes a full round: from 100 to 115, 130 and back to 100.
        for (var i = 0; i < DisplayOptions.TextSizes.Length; i++)
        {
            display.TextSizeChange();
            sizes.Add(DisplayOptions.TextSize(settings));
        }
        // 7 is stored behind the option's back; reading it must yield the normal size, 100, and
        // not a tiny text.
        settings.SetInt(DisplayOptions.TextSizeKey, 7);

        Assert.False(DisplayOptions.PauseOnFocusLoss(settings));
        Assert.Equal([115, 130, 100], sizes);
        Assert.Equal(100, DisplayOptions.TextSize(settings));
    }

    /// <summary>
    /// Hit-tests the node's own position and climbs the parents from whatever was hit. Returns the
    /// node if it or a descendant was hit, and null if nothing was hit or something outside its
    /// subtree covers it.
    /// </summary>
    private static Node? Reached(HeadlessGame game, Node node)
    {
        for (var hit = game.Scene.Engine.Input.HitTest(node.WorldPosition); hit != null; hit = hit.Parent)
        {
            if (hit == node) return node;
        }
        return null;
    }

    /// <summary>
    /// Shared by all stores made here, so draining it also waits for writes queued by an earlier
    /// store.
    /// </summary>
    private static readonly SaveWriter Writer = new(durable: false);

    /// <summary>The settings file as a relaunch finds it: every earlier write has landed.</summary>
    private static SettingsStore Settings(string folder)
    {
        Writer.Drain();
        return new(Path.Combine(folder, "settings.json"), NullLogger.Instance, () => DateTime.UtcNow, Writer);
    }

    /// <summary>A returning player's game without a window, open for play.</summary>
    private static HeadlessGame Playing()
    {
        // The save is written before the game is created, so the game starts from it. The flag in
        // it keeps the first-start notice from covering the main screen.
        var folder = HeadlessGame.TempFolder("keys");
        // A returning player, who has already read the word on salaries of a first start.
        File.WriteAllBytes(Path.Combine(folder, SaveFiles.MainFileName), RecordSerializer.Serialize(new PlayerData { staffSalaryFirstInfo = true }));
        // The game takes over the folder and removes it at its end, so callers hold the game in a
        // using declaration.
        var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder, RemoveFolderAtEnd = true });
        game.RunUntilPlaying();
        return game;
    }

    /// <summary>
    /// Finds a button by its action's name, not its label; First throws if the scene has none.
    /// </summary>
    private static Button AnyButton(HeadlessGame game, string action) =>
        game.Engine.Root.Descendants().OfType<Button>().First(b => b.ActionName == action);
}
