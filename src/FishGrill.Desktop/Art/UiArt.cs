/*
 * Paints the small pictures of the menus, from bars, bubbles and switches to icons, using nothing
 * but shapes and gradients. Register gives the art book a key, a size and a callback for each
 * picture; the drawing methods keep no state and depend only on the canvas and their arguments.
 * Later paint covers earlier paint, so they work from shadow and body to outline and details.
 * Parts that should read as one object are joined into one shape first, which gives them a single
 * outline. The two fish pictures share Fish and DrawFishSilhouette.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>Pictures of the menus: bottom-bar icons, notice icons, switches, badges, the statement paper.</summary>
public static class UiArt
{
    /// <summary>
    /// The position in this array is the number in the flag key, flag_0 to flag_4, so reordering
    /// the colours reassigns them.
    /// </summary>
    private static readonly string[] LanguageColours = ["#4ba3ef", "#ef5b4b", "#ff9a3c", "#26a69a", "#ab47bc"];

    public static void Register(ArtBook book)
    {
        book.Add("ui_dim", 8, 8, c => c.Fill(Shape.Rect(0, 0, c.Width, c.Height), Color.White));
        // The slice has to be wide enough to hold the rounded corners. The bar's corner ends 6 +
        // 28 = 34 pixels down, within its 40.
        book.Add("ui_bar", 240, 140, DrawBar, slice: 40);
        book.Add("ui_ribbon", 240, 84, DrawRibbon, slice: 40);
        book.Add("ui_paper", 200, 200, DrawPaper, slice: 40);
        book.Add("ui_badge", 64, 48, DrawBadge, slice: 22);
        book.Add("ui_speech", 240, 160, DrawSpeech, slice: 60);
        book.Add("ui_pointer", 64, 72, DrawPointer);
        book.Add("ui_check", 64, 64, DrawCheck);
        book.Add("ui_switch_on", 150, 76, c => DrawSwitch(c, true));
        book.Add("ui_switch_off", 150, 76, c => DrawSwitch(c, false));
        book.Add("notice_info", 104, 104, DrawInfo);
        book.Add("notice_warning", 104, 104, DrawWarning);
        book.Add("bar_recipe", 64, 64, DrawRecipe);
        book.Add("bar_market", 64, 64, DrawMarket);
        book.Add("bar_staff", 64, 64, DrawStaff);
        book.Add("bar_ledger", 64, 64, DrawLedger);
        book.Add("bar_dust", 64, 64, DrawDust);
        book.Add("bar_fame", 64, 64, DrawFame);
        book.Add("bar_option", 64, 64, DrawGear);
        book.Add("icon_fish", 72, 72, DrawFishIcon);
        book.Add("icon_bell", 64, 64, DrawBell);
        book.Add("icon_globe", 64, 64, DrawGlobe);
        for (var i = 0; i < LanguageColours.Length; i++)
        {
            // Worked out inside the loop, so each callback captures its own colour and none
            // depends on the loop counter.
            var colour = Hex(LanguageColours[i]);
            book.Add("flag_" + i, 64, 44, c => DrawLanguageBubble(c, colour));
        }
    }

    private static void DrawBar(ArtCanvas c)
    {
        var bar = Shape.RoundedRect(0, 6, c.Width, c.Height - 6, 28);
        // The shadow is thrown upwards because the bar reaches the bottom edge of its canvas and
        // has room only above.
        c.Shadow(bar, Shadow, 10, new Vector2(0, -3));
        c.Fill(bar, Paint.Vertical(6, c.Height, Wood, WoodDark));
        c.Stroke(bar, OutlineWidth, Outline);
        c.Fill(Shape.RoundedRect(14, 12, c.Width - 28, 10, 5), Hex("#ffffff30"));
    }

    private static void DrawRibbon(ArtCanvas c)
    {
        // The 12 pixels left free below the band make room for the shadow, which is moved 4 down
        // and softened beyond that.
        var band = Shape.RoundedRect(6, 8, c.Width - 12, c.Height - 20, 18);
        c.Shadow(band, Shadow, 6, new Vector2(0, 4));
        c.Fill(band, Paint.Vertical(8, c.Height - 12, Color.White, Hex("#d8d8d8")));
        c.Stroke(band, 3.5f, Outline);
        c.Gloss(band, 6, 12);
    }

    private static void DrawPaper(ArtCanvas c)
    {
        var sheet = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 10, 14);
        c.Shadow(sheet, Shadow, 6, new Vector2(0, 3));
        c.Fill(sheet, Color.White);
        c.Stroke(sheet, 2.5f, Hex("#c9a06a"));
    }

    /// <summary>A speech bubble whose tail points up at the speaker's portrait; the tail sits inside the corner slice.</summary>
    private static void DrawSpeech(ArtCanvas c)
    {
        var body = Shape.RoundedRect(6, 26, c.Width - 12, c.Height - 36, 26);
        // The tail's base reaches 14 pixels into the body, so the union has no line across the
        // joint. Its right corner at x 58 and its base at y 40 must stay within the slice of 60,
        // or the tail would be stretched with the bubble.
        var tail = Shape.Polygon(new Vector2(26, 40), new Vector2(34, 4), new Vector2(58, 40));
        var bubble = body.Union(tail);
        c.Shadow(bubble, Shadow, 6, new Vector2(0, 3));
        c.Fill(bubble, Color.White);
        c.Stroke(bubble, 3f, Outline);
    }

    /// <summary>A fat downward arrow that points at something on the screen.</summary>
    private static void DrawPointer(ArtCanvas c)
    {
        // Shaft and head overlap by 6 pixels, so they share one outline. The tip is at (32, 66),
        // centred but 6 above the canvas bottom, which matters when the arrow is placed against a
        // target.
        var arrow = Shape.RoundedRect(20, 4, 24, 34, 6)
            .Union(Shape.Polygon(new Vector2(6, 32), new Vector2(58, 32), new Vector2(32, 66)));
        c.Shadow(arrow, Shadow, 5, new Vector2(0, 3));
        c.Fill(arrow, Paint.Vertical(4, 66, Gold, Orange));
        c.Stroke(arrow, 3.5f, Outline);
        c.Gloss(Shape.RoundedRect(20, 4, 24, 34, 6), 4, 10);
    }

    private static void DrawBadge(ArtCanvas c)
    {
        var pill = Shape.RoundedRect(3, 3, c.Width - 6, c.Height - 8, 20);
        c.Styled(pill, Paint.Vertical(3, c.Height, Shade(Red, 0.2f), Red), 3f);
    }

    private static void DrawCheck(ArtCanvas c)
    {
        var centre = c.Centre;
        c.Styled(Shape.Circle(centre, 26), Paint.Radial(centre - new Vector2(6, 8), 34, Shade(Green, 0.3f), Green), 3.5f);
        // Both strokes of the tick end at the same point, and their round ends make a clean corner
        // there.
        var tick = Shape.Capsule(centre + new Vector2(-12, 1), centre + new Vector2(-3, 10), 4.5f)
            .Union(Shape.Capsule(centre + new Vector2(-3, 10), centre + new Vector2(13, -9), 4.5f));
        c.Fill(tick, Color.White);
    }

    private static void DrawSwitch(ArtCanvas c, bool on)
    {
        // A radius of half the track's height makes the ends full half circles: 31 for a track 62
        // high.
        var track = Shape.RoundedRect(4, 6, c.Width - 8, c.Height - 14, (c.Height - 14) / 2f);
        c.Shadow(track, Shadow, 5, new Vector2(0, 3));
        c.Fill(track, on ? Paint.Vertical(6, c.Height, Shade(Green, 0.15f), Shade(Green, -0.15f)) : Paint.Vertical(6, c.Height, Hex("#b0a79c"), Hex("#8d847a")));
        c.Stroke(track, 3.5f, Outline);
        // The knob sits 36 from the left when off and 36 from the right when on, so x is 36 or
        // 114. Taking 1 off half the canvas height gives 37, the middle of the track, which starts
        // at 6 and is 62 high.
        var knob = new Vector2(on ? c.Width - 36 : 36, c.Height / 2f - 1);
        c.Styled(Shape.Circle(knob, 24), Paint.Radial(knob - new Vector2(6, 8), 30, Color.White, Hex("#e6dccb")), 3f);
    }

    private static void DrawInfo(ArtCanvas c)
    {
        var centre = c.Centre;
        c.Styled(Shape.Circle(centre, 44), Paint.Radial(centre - new Vector2(12, 14), 60, Shade(Blue, 0.35f), Blue));
        c.Fill(Shape.Circle(centre + new Vector2(0, -20), 7), Color.White);
        c.Fill(Shape.Capsule(centre + new Vector2(0, -2), centre + new Vector2(0, 24), 6.5f), Color.White);
    }

    private static void DrawWarning(ArtCanvas c)
    {
        var w = c.Width;
        // Growing by 4 moves the top from 10 to about 6, which is why the gradient starts at 6.
        var triangle = Shape.Polygon(new Vector2(w / 2f, 10), new Vector2(w - 8, c.Height - 14), new Vector2(8, c.Height - 14)).Grow(4);
        c.Styled(triangle, Paint.Vertical(6, c.Height, Shade(Gold, 0.2f), Orange));
        c.Fill(Shape.Capsule(new Vector2(w / 2f, 40), new Vector2(w / 2f, 64), 6f), Outline);
        // The stem's round end reaches y 70 and the dot starts at 72, so a narrow gap keeps them
        // apart.
        c.Fill(Shape.Circle(new Vector2(w / 2f, 78), 6f), Outline);
    }

    /// <summary>
    /// The fish faces left. The tail starts at 0.3 of the length, inside the body's end at 0.36, so
    /// the union has no gap. The outline runs from -0.36 to +0.52 of the length, so the given
    /// centre is that of the body and not of the whole fish.
    /// </summary>
    private static Shape Fish(Vector2 centre, float length)
    {
        var body = Shape.Ellipse(centre, length * 0.36f, length * 0.22f);
        var tailBase = centre + new Vector2(length * 0.3f, 0);
        var tail = Shape.Polygon(tailBase, tailBase + new Vector2(length * 0.22f, -length * 0.2f), tailBase + new Vector2(length * 0.22f, length * 0.2f));
        return body.Union(tail);
    }

    private static void DrawFishSilhouette(ArtCanvas c, Vector2 centre, float length, Color colour)
    {
        var fish = Fish(centre, length);
        // The gradient spans a quarter of the length each way, slightly more than the body's half
        // height of 0.22, so the body never reaches either end colour.
        c.Styled(fish, Paint.Vertical(centre.Y - length * 0.25f, centre.Y + length * 0.25f, Shade(colour, 0.3f), colour), 3f);
        c.Fill(Shape.Circle(centre + new Vector2(-length * 0.2f, -length * 0.05f), length * 0.05f), Outline);
    }

    private static void DrawRecipe(ArtCanvas c)
    {
        var book = Shape.RoundedRect(8, 10, 48, 44, 6);
        c.Styled(book, Paint.Vertical(10, 54, Hex("#8fd3ff"), Blue), 3f);
        // The spine goes on before the fish, which then lies across the cover.
        c.Fill(Shape.Rect(30, 12, 4, 40), Hex("#2d6ea8"));
        DrawFishSilhouette(c, new Vector2(32, 32), 30, Orange);
    }

    private static void DrawMarket(ArtCanvas c)
    {
        var shop = Shape.RoundedRect(12, 28, 40, 28, 4);
        c.Styled(shop, Cream, 3f);
        // The awning is painted after the wall and overlaps its top by 2 pixels, hiding the wall's
        // upper outline.
        var awning = Shape.RoundedRect(6, 12, 52, 18, 6);
        c.Styled(awning, Red, 3f);
        // Gives three stripes, at x 14, 28 and 42. They stay 2 pixels inside the awning's top and
        // bottom so its outline is not painted over.
        for (var x = 14f; x < 56f; x += 14f) c.Fill(Shape.Rect(x, 14, 6, 14), Color.White);
        c.Fill(Shape.RoundedRect(26, 38, 12, 18, 3), Wood);
    }

    private static void DrawStaff(ArtCanvas c)
    {
        // The order stacks the figure: the head overlaps the shoulders and the hat covers the top
        // of the head.
        c.Styled(Shape.RoundedRect(14, 34, 36, 24, 12), Paint.Vertical(34, 58, Shade(Green, 0.2f), Green), 3f);
        c.Styled(Shape.Circle(new Vector2(32, 24), 12), Hex("#ffd7b0"), 3f);
        c.Fill(Shape.RoundedRect(20, 8, 24, 10, 5), Color.White);
        c.Stroke(Shape.RoundedRect(20, 8, 24, 10, 5), 2.5f, Outline);
    }

    private static void DrawLedger(ArtCanvas c)
    {
        var page = Shape.RoundedRect(12, 6, 40, 52, 6);
        c.Styled(page, Cream, 3f);
        // The limit is inclusive, which gives four lines, at y 18, 26, 34 and 42. The coin comes
        // later and covers the ends of the lower ones.
        for (var y = 18f; y <= 42f; y += 8f) c.Fill(Shape.Rect(19, y, 26, 2.5f), Hex("#b38b5d"));
        c.Styled(Shape.Circle(new Vector2(44, 46), 10), Paint.Radial(new Vector2(41, 43), 14, Hex("#ffe27a"), Gold), 2.5f);
    }

    private static void DrawDust(ArtCanvas c)
    {
        // The flat-bottomed strip ties the three puffs together, and joining them all first keeps
        // outlines from crossing inside the cloud.
        var cloud = Shape.Circle(new Vector2(22, 36), 12).Union(Shape.Circle(new Vector2(34, 28), 15))
            .Union(Shape.Circle(new Vector2(46, 38), 11)).Union(Shape.RoundedRect(14, 34, 38, 14, 7));
        c.Styled(cloud, Paint.Vertical(12, 52, Hex("#d7dde2"), Hex("#9aa5ad")), 3f);
    }

    private static void DrawFame(ArtCanvas c)
    {
        var star = Shape.Star(c.Centre + new Vector2(0, 2), 26, 11, 5);
        c.Styled(star, Paint.Radial(c.Centre - new Vector2(6, 8), 34, Hex("#fff1a0"), Gold), 3f);
    }

    private static void DrawGear(ArtCanvas c)
    {
        var centre = c.Centre;
        // The circle of radius 20 fills the star's notches, which go down to 19, so only the tips
        // up to 26 remain as teeth. The hole is cut last, or the circle would fill it again; it
        // stays see-through.
        var gear = Shape.Star(centre, 26, 19, 8).Union(Shape.Circle(centre, 20)).Subtract(Shape.Circle(centre, 8));
        c.Styled(gear, Paint.Radial(centre - new Vector2(6, 8), 34, Hex("#e0e6ea"), Hex("#8d9aa3")), 3f);
    }

    private static void DrawFishIcon(ArtCanvas c) => DrawFishSilhouette(c, c.Centre, 58, Orange);

    private static void DrawBell(ArtCanvas c)
    {
        var bell = Shape.Ellipse(new Vector2(32, 30), 16, 18).Union(Shape.RoundedRect(12, 34, 40, 12, 5));
        c.Styled(bell, Paint.Vertical(10, 48, Hex("#ffe27a"), Gold), 3f);
        // The clapper follows the bell so that its upper part lies over the rim's lower edge.
        c.Styled(Shape.Circle(new Vector2(32, 52), 5), Gold, 2.5f);
    }

    private static void DrawGlobe(ArtCanvas c)
    {
        var centre = c.Centre;
        c.Styled(Shape.Circle(centre, 26), Paint.Radial(centre - new Vector2(6, 8), 34, Shade(Blue, 0.35f), Blue), 3f);
        // The ellipse is as tall as the disc, so the meridian meets the rim at top and bottom.
        c.Stroke(Shape.Ellipse(centre, 11, 26), 2.5f, Color.White);
        c.Fill(Shape.Rect(centre.X - 26, centre.Y - 1.25f, 52, 2.5f), Color.White);
    }

    private static void DrawLanguageBubble(ArtCanvas c, Color colour)
    {
        // The tail begins 2 pixels inside the bubble's lower edge, so the two join without a line
        // between them.
        var bubble = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 14, 12)
            .Union(Shape.Polygon(new Vector2(14, c.Height - 12), new Vector2(26, c.Height - 12), new Vector2(12, c.Height - 2)));
        c.Styled(bubble, Paint.Vertical(4, c.Height, Shade(colour, 0.25f), colour), 3f);
        // Dots at x 20, 32 and 44 are centred on the 64 wide canvas. They are the same in each
        // bubble, so only the colour tells one from another.
        for (var i = 0; i < 3; i++) c.Fill(Shape.Circle(new Vector2(20 + i * 12, c.Height / 2f - 5), 3.5f), Color.White);
    }
}
