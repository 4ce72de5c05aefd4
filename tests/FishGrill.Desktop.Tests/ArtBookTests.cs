/*
 * Tests the picture registry from two sides: the full art set must contain the pictures the game
 * names, with the right frame counts and something drawn in each frame, and small books made on
 * the spot pin down the registry's own rules. Those rules cover duplicate keys, bad sizes,
 * override files and the frame strip. Painting goes through Paint, which returns a canvas whose
 * Frame property selects the frame that AlphaAt reads.
 */
using System.Numerics;
using FishGrill.Desktop.Art;
using FishGrill.Game.Core;
using Microsoft.Extensions.Logging.Abstractions;
using Raylib_cs;

namespace FishGrill.Desktop.Tests;

public class ArtBookTests
{
    /// <summary>
    /// The null folder leaves out overrides, so the tests see only the drawings registered in code.
    /// </summary>
    private static ArtBook AllArt()
    {
        var book = new ArtBook(null, NullLogger.Instance);
        ArtSets.RegisterAll(book);
        return book;
    }

    [Fact]
    public void Every_registered_picture_draws_something_in_every_frame()
    {
        var book = AllArt();
        Assert.NotEmpty(book.Keys);
        foreach (var key in book.Keys)
        {
            var canvas = book.Paint(key);
            for (var f = 0; f < canvas.Frames; f++)
            {
                canvas.Frame = f;
                var painted = false;
                // Every second pixel is sampled to save time, and the search stops at the first
                // one more than half opaque. A frame of only faint or isolated odd-placed pixels
                // would count as empty.
                for (var y = 0; y < canvas.Height && !painted; y += 2)
                    for (var x = 0; x < canvas.Width && !painted; x += 2)
                        painted = canvas.AlphaAt(x, y) > 0.5f;
                Assert.True(painted, $"picture '{key}' frame {f} is empty");
            }
        }
    }

    [Fact]
    public void The_foundation_pictures_are_all_there()
    {
        var book = AllArt();
        string[] needed = ["bg_main", "bg_theme17_night", "bg_theme18_night", "bg_theme19_night", "night_overlay", "hud_pill",
            "icon_gold", "icon_diamond", "icon_fame", "icon_dust", "toast", "panel", "panel_small", "button", "button_green",
            "button_red", "button_round", "gauge_back", "gauge_fill", "close_x", "coin"];
        // Comparing the list of missing keys with an empty one makes a failure name the absent
        // pictures.
        Assert.Equal([], needed.Where(k => !book.Contains(k)).ToArray());
    }

    [Fact]
    public void Every_staff_picture_the_game_asks_for_is_there_with_its_frames()
    {
        var book = AllArt();
        // Figures are numbered from 0 and grade badges from 1 to 6. Both keys come from StaffLook,
        // so raising DesignCount demands the new figures here at once.
        var figures = Enumerable.Range(0, StaffLook.DesignCount).Select(StaffLook.Figure).ToArray();
        var grades = Enumerable.Range(1, 6).Select(StaffLook.GradeBadge);
        string[] widgets = ["bubble", "card_select", "card_staff", "draw_bg_0", "draw_bg_1", "draw_bg_2", "meter_back", "meter_crush",
            "meter_fatigue", "row", "row_selected", "sparkle_a", "sparkle_fever", "sparkle_s", "staff_condition", "icon_heart"];
        Assert.Equal([], figures.Concat(grades).Concat(widgets).Where(k => !book.Contains(k)).ToArray());
        Assert.All(figures, k => Assert.Equal(StaffLook.FrameCount, book.FrameCount(k)));
        Assert.Equal(5, book.FrameCount("staff_condition"));
    }

    [Fact]
    public void A_key_registered_twice_is_refused_and_bad_sizes_too()
    {
        var book = new ArtBook(null, NullLogger.Instance);
        book.Add("dot", 4, 4, _ => { });
        Assert.Throws<ArgumentException>(() => book.Add("dot", 4, 4, _ => { }));
        // A height of 0 is refused when the picture is added, before anything tries to paint it.
        Assert.Throws<ArgumentOutOfRangeException>(() => book.Add("flat", 4, 0, _ => { }));
    }

    [Fact]
    public void A_png_in_the_override_folder_is_known_even_without_a_drawing()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // The file is empty and no valid image, so Contains must answer from the file's presence
        // without decoding it. The "../sign" key checks that a key cannot climb out of the folder.
        File.WriteAllBytes(Path.Combine(folder, "sign.png"), []);
        var book = new ArtBook(folder, NullLogger.Instance);
        Assert.True(book.Contains("sign"));
        Assert.False(book.Contains("../sign"));
        Assert.False(book.Contains("other"));
    }

    [Fact]
    public void Frames_are_drawn_side_by_side_and_shapes_are_anti_aliased()
    {
        var book = new ArtBook(null, NullLogger.Instance);
        // The radius is 4 in frame 0 and 8 in frame 1 around x = 10, so the circle starts at x = 6
        // and then at x = 2. Column 3 is therefore clear in the first frame and solid in the
        // second, and column 2 holds the second circle's soft rim. Two frames of 20 give the strip
        // width of 40, while AlphaAt takes x within the current frame.
        book.Add("blink", 20, 20, c => c.Fill(Shape.Circle(new Vector2(10, 10), 4 + 4 * c.Frame), Color.White), frames: 2);
        var canvas = book.Paint("blink");
        Assert.Equal(40, canvas.StripWidth);
        Assert.Equal(0f, canvas.AlphaAt(3, 10));
        canvas.Frame = 1;
        Assert.Equal(1f, canvas.AlphaAt(3, 10));
        var edge = canvas.AlphaAt(2, 10);
        Assert.InRange(edge, 0.01f, 0.99f);
    }
}
