/*
 * Paints the client characters and the small pictures shown around them, and files each painter in
 * the ArtBook under its key. Register is the entry point: it hands over a size and a drawing
 * callback for each picture. For a character the callback turns the design index into a look with
 * Look, picks the pose from the canvas's frame number and passes both to CharacterPainter. The
 * other pictures are drawn straight from shapes whose coordinates suit the sizes given in
 * Register. The palettes are fixed, so a design gets the same look each time.
 */
using System.Numerics;
using FishGrill.Game.Core;
using FishGrill.Game.Clients;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>
/// The clients: 24 characters by design index (0-16 ordinary people, 17-23 the special guests), each a strip of
/// idle, two walking, happy, angry and blinking frames; the order bubble, the patience gauge, coins and fame tokens.
/// </summary>
public static class ClientArt
{
    private const int W = 120, H = 170;

    /// <summary>
    /// Look picks from these palettes by remainder, so adding or removing an entry changes the
    /// looks of existing designs, not just of one.
    /// </summary>
    private static readonly string[] Skins = ["#ffd9b8", "#f1c27d", "#e0ac69", "#c68642", "#8d5524", "#ffe0c7"];
    private static readonly string[] Shirts = ["#4ba3ef", "#ef5b4b", "#5cc85a", "#ffb020", "#9b6bdf", "#ff7fb0", "#3cc7c0", "#f08c2e"];
    private static readonly string[] Hairs = ["#3b2a1a", "#1c1c1c", "#a5642c", "#e8c46a", "#c0392b", "#d8d8d8", "#6a3d9a"];

    /// <summary>Body widths relative to the standard figure.</summary>
    private static readonly float[] Builds = [1.1f, 0.92f, 1.3f, 0.95f];
    /// <summary>
    /// The fifth entry goes with the cap: Look gives one when design % 5 is 4, which lands here on
    /// Short. Another length would break that pairing.
    /// </summary>
    private static readonly HairStyle[] HairStyles = [HairStyle.Short, HairStyle.Spiky, HairStyle.Bun, HairStyle.Bob, HairStyle.Short];
    /// <summary>
    /// Indexed by frame number, so the order is the order of the strip, and there must be an entry
    /// for each of the FrameCount frames.
    /// </summary>
    private static readonly Pose[] Poses = [Pose.Idle, Pose.Walk, Pose.WalkOther, Pose.Happy, Pose.Angry, Pose.Blink];
    private const int FirstGuestDesign = 17;

    public static void Register(ArtBook book)
    {
        for (var design = 0; design < 24; design++)
        {
            // A for loop has one variable for all its rounds; without this copy, a callback run
            // after the loop would see 24.
            var d = design;
            book.Add(ClientLook.Character(d), W, H, c => DrawCharacter(c, d), frames: ClientArtKeys.FrameCount);
        }
        book.Add(ClientArtKeys.Bubble, 140, 96, DrawBubble, slice: 30);
        book.Add(ClientArtKeys.GaugeBack, 110, 14, c => DrawBar(c, Hex("#3b2a1a"), Hex("#2a1a0e")), slice: 7);
        // Light grey so the game's tint gives the bar its colour (green, amber, red by the patience left).
        book.Add(ClientArtKeys.GaugeFill, 110, 14, c => DrawBar(c, Hex("#ffffff"), Hex("#c8c8c8")), slice: 7);
        book.Add(ClientArtKeys.AnyFish, 46, 32, DrawAnyFish);
        book.Add(ClientArtKeys.Emotion, 56, 50, DrawEmotion, frames: 2);
        book.Add(ClientArtKeys.SelectMarker, 30, 22, c => c.Styled(Shape.Polygon(new(3, 3), new(27, 3), new(15, 19)), Gold, 2.5f));
        book.Add(ClientArtKeys.Coin, 64, 64, DrawCoin);
        book.Add(ClientArtKeys.FameToken, 58, 58, c => c.Styled(Shape.Star(c.Centre, 26, 12, 5), Paint.Radial(c.Centre, 26, Hex("#fff3a0"), Hex("#ffb020")), 3f));
        book.Add(ClientArtKeys.Burst, 90, 90, c => c.Fill(Shape.Star(c.Centre, 42, 18, 8), Paint.Radial(c.Centre, 42, Hex("#ffffffee"), Hex("#ffd24a22"))));
        book.Add("client_arrow", 50, 50, c => c.Styled(Shape.Polygon(new(25, 44), new(6, 20), new(17, 20), new(17, 5), new(33, 5), new(33, 20), new(44, 20)), Green, 3f));
        book.Add("client_new_marker", 22, 22, c => c.Styled(Shape.Circle(c.Centre, 9), Red, 2.5f));
    }

    private static void DrawCharacter(ArtCanvas c, int design) => CharacterPainter.Draw(c, Look(design), Poses[c.Frame]);

    /// <summary>Ordinary people from the palettes, off duty; the special guests are the staff's own S-grade characters.</summary>
    private static CharacterLook Look(int design)
    {
        // The guest keeps its design index as the staff index. The with expression changes a copy,
        // leaving the staff look its apron.
        if (design >= FirstGuestDesign) return StaffArt.Look(design) with { Apron = null };
        var style = HairStyles[design % HairStyles.Length];
        // The cap never matches the shirt: the two indexes differ by 6 * design - 3, which is odd
        // and so no multiple of 8.
        var capColour = Hex(Shirts[(design + 3) % Shirts.Length]);
        // The multipliers 5, 3 and 7 share no factor with their palette lengths 6, 7 and 8, so
        // each palette is used in full. Design 4 gets skin 20 % 6 = 2, hair 12 % 7 = 5, shirt 28 %
        // 8 = 4, build 0 and a cap.
        return new CharacterLook(Hex(Skins[design * 5 % Skins.Length]), Hex(Hairs[design * 3 % Hairs.Length]), style, Hex(Shirts[design * 7 % Shirts.Length]),
            null, Builds[design % Builds.Length], design % 5 == 4 ? Headwear.Cap : Headwear.None, capColour);
    }

    private static void DrawBubble(ArtCanvas c)
    {
        // At 96 high the body ends at y 80 and the tail starts at 78; the overlap joins them under
        // one outline.
        var body = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 20, 26).Union(Shape.Polygon(new(c.Width / 2f - 12, c.Height - 18), new(c.Width / 2f + 12, c.Height - 18), new(c.Width / 2f, c.Height - 3)));
        c.Shadow(body, Shadow, 5, new Vector2(0, 3));
        c.Styled(body, Paint.Vertical(4, c.Height, Color.White, Cream), 3f);
    }

    private static void DrawBar(ArtCanvas c, Color top, Color bottom)
    {
        // The radius is half the bar's height, 6 at a canvas height of 14, which makes the ends
        // full half circles.
        var bar = Shape.RoundedRect(1, 1, c.Width - 2, c.Height - 2, (c.Height - 2) / 2f);
        c.Fill(bar, Paint.Vertical(1, c.Height, top, bottom));
    }

    private static void DrawAnyFish(ArtCanvas c)
    {
        // The tail's tip at x 32 lies inside the body, which reaches 35, so the outline runs round
        // both as one.
        var body = Shape.Ellipse(new(20, 16), 15, 10).Union(Shape.Polygon(new(32, 16), new(44, 5), new(44, 27)));
        c.Styled(body, Paint.Vertical(4, 28, Hex("#9fc6e8"), Hex("#5b8fc4")), 2.5f);
        c.Fill(Shape.Circle(new(12, 14), 2.2f), Hex("#2a1a0e"));
    }

    private static void DrawEmotion(ArtCanvas c)
    {
        // Both frames share this bubble; the tail's two base points lie inside the ellipse,
        // leaving no gap.
        var bubble = Shape.Ellipse(new(28, 22), 25, 19).Union(Shape.Polygon(new(10, 34), new(20, 38), new(4, 48)));
        c.Styled(bubble, Color.White, 3f);
        if (c.Frame == 0)
        {
            c.Fill(Shape.Star(new(28, 22), 13, 6, 5), Gold);
            return;
        }
        // Displeased: a storm cloud.
        c.Fill(Shape.Circle(new(22, 22), 8).Union(Shape.Circle(new(32, 19), 9)).Union(Shape.Circle(new(38, 25), 6)), Hex("#6b6b7a"));
        // The lightning bolt comes after the cloud because it overlaps it.
        c.Fill(Shape.Polygon(new(28, 26), new(24, 34), new(29, 33), new(26, 40), new(34, 30), new(29, 31)), Gold);
    }

    private static void DrawCoin(ArtCanvas c)
    {
        var rim = Shape.Circle(c.Centre, 27);
        c.Shadow(rim, Shadow, 4, new Vector2(0, 3));
        c.Styled(rim, Paint.Radial(c.Centre - new Vector2(6, 6), 30, Hex("#fff0a0"), Hex("#f0a81c")), 3f);
        c.Stroke(Shape.Circle(c.Centre, 19), 2.5f, Hex("#c98512"));
        c.Fill(Shape.Star(c.Centre, 10, 4.5f, 5), Hex("#c98512"));
    }
}
