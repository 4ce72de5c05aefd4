/*
 * Paints staff pictures in code and files them in an ArtBook under string keys. Register is the
 * way in: it passes the book a name, a pixel size and a drawing callback, and the callback later
 * composes Shape objects on the ArtCanvas it is given. Pictures with several frames read c.Frame
 * to pick a pose or a condition level, so frame counts and lookup tables have to agree. The colour
 * and look tables are fixed, and the drawing methods keep no state between calls. Within a drawing
 * later fills cover earlier ones, so the order of statements is part of the picture.
 */
using System.Numerics;
using FishGrill.Game.Core;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>
/// Staff pictures: the 24 characters (idle, walk, happy, angry), grade badges, sparkles, the talk bubble, roster
/// rows, candidate cards, gauges, interview backgrounds and the condition faces.
/// </summary>
public static partial class StaffArt
{
    /// <summary>
    /// Skin tones, passed as the first argument of the looks below. Static fields are initialised
    /// from top to bottom, so these five must stay above Looks; placed after it, the table would
    /// copy default colours, all zero and fully transparent.
    /// </summary>
    private static readonly Color Light = Hex("#ffdcb8");
    private static readonly Color Fair = Hex("#f6c8a0");
    private static readonly Color Tan = Hex("#d9a06b");
    private static readonly Color Brown = Hex("#a8693f");
    private static readonly Color Dark = Hex("#7a4a2c");

    /// <summary>One look per design number, in the order of the staff table's designs.</summary>
    private static readonly CharacterLook[] Looks =
    [
        new(Fair, Hex("#7a4a24"), HairStyle.Short, Hex("#fdfaf2"), Hex("#e2483d")),
        new(Tan, Hex("#2b2420"), HairStyle.Short, Hex("#9fd3f5"), Hex("#2f4f7f"), 1.05f, Headwear.Cap, Hex("#3b82d6")),
        new(Brown, Hex("#4a2e1a"), HairStyle.Short, Hex("#fff0d0"), Hex("#3d9e4a"), 1f, Headwear.Bandana, Hex("#4bb35a")),
        new(Light, Hex("#8a5a34"), HairStyle.Parted, Hex("#e8d5b5"), Hex("#8a5a34"), 0.95f, Extras: Extras.Glasses),
        new(Fair, Hex("#5a341e"), HairStyle.Ponytail, Hex("#ffb3cf"), Hex("#fdf6ee"), 0.9f, Headwear.None, Hex("#ff6fa5")),
        new(Light, Hex("#f2c94c"), HairStyle.Bob, Hex("#ffe27a"), Hex("#ff9a3c"), 0.9f),
        new(Tan, Hex("#a8a8a8"), HairStyle.Bald, Hex("#7d93a8"), Hex("#3f4a56"), 1.3f, Extras: Extras.Beard),
        new(Fair, Hex("#7b4fa8"), HairStyle.Bun, Hex("#d9c8f0"), Hex("#6a3d9a"), 0.95f),
        new(Tan, Hex("#1f1a17"), HairStyle.Short, Hex("#fdfaf2"), Hex("#ff8a1c"), 1.05f, Headwear.Headband, Hex("#ff8a1c")),
        new(Dark, Hex("#1c1714"), HairStyle.Curly, Hex("#3fb8b0"), Hex("#bff0ea"), 1.1f),
        new(Light, Hex("#6b4226"), HairStyle.Short, Hex("#b9bec6"), Hex("#24365e"), 1f, Headwear.Beanie, Hex("#2a3f73")),
        new(Dark, Hex("#241a14"), HairStyle.Braids, Hex("#ff7f6e"), Hex("#fff0d8"), 0.9f, Headwear.None, Hex("#ffd23c")),
        new(Fair, Hex("#9be23c"), HairStyle.Mohawk, Hex("#3a3a44"), Hex("#8fd13a"), 1f),
        new(Tan, Hex("#1f1a17"), HairStyle.Short, Hex("#e2483d"), Hex("#4a78b8"), 0.9f, Headwear.StrawHat, Hex("#d93a2e")),
        new(Light, Hex("#a0452a"), HairStyle.Long, Hex("#fff4e0"), Hex("#8e2a44"), 0.9f, Headwear.None, Hex("#a3304f"), Extras.Scarf),
        new(Brown, Hex("#161312"), HairStyle.Spiky, Hex("#2e2e36"), Hex("#d8352a"), 1f),
        new(Light, Hex("#6fe0c0"), HairStyle.Twintails, Hex("#eafff8"), Hex("#48c9a4"), 0.88f),
        new(Fair, Hex("#f2f2f2"), HairStyle.Short, Hex("#23345c"), Hex("#f4f0e6"), 1.2f, Headwear.CaptainHat, Hex("#1d2b4d"), Extras.Beard),
        new(Fair, Hex("#d8d8dc"), HairStyle.Bun, Hex("#e5d2ef"), Hex("#f7a8c4"), 1.1f, Headwear.None, Hex("#8e5aa8"), Extras.Shawl | Extras.Glasses),
        new(Tan, Hex("#5a3a22"), HairStyle.Short, Hex("#fdfdfd"), Hex("#3a3a3a"), 1.2f, Headwear.ChefToque),
        new(Light, Hex("#9a9a9a"), HairStyle.Parted, Hex("#8a6a48"), Hex("#f2e6cc"), 1f, Headwear.None, null, Extras.Bowtie | Extras.Glasses),
        new(Light, Hex("#f5c542"), HairStyle.Long, Hex("#7b3fb0"), Hex("#fdf6ff"), 0.92f, Headwear.Tiara, Hex("#e0245e")),
        new(Tan, Hex("#1f1a17"), HairStyle.Spiky, Hex("#2d3f8a"), Hex("#1c2656"), 1.15f, Headwear.Headband, Hex("#fdfdfd")),
        new(Fair, Hex("#161312"), HairStyle.Parted, Hex("#26262c"), Hex("#8e1f2e"), 0.85f, Headwear.None, null, Extras.Monocle | Extras.Bowtie),
    ];

    /// <summary>
    /// Indexed by c.Frame when a figure is drawn, so the order here decides which frame number
    /// shows which pose: 0 is Idle and 4 is Blink. A StaffLook.FrameCount above five would index
    /// past the end.
    /// </summary>
    private static readonly Pose[] Frames = [Pose.Idle, Pose.Walk, Pose.Happy, Pose.Angry, Pose.Blink];

    /// <summary>The look of a design; the special guests who also come as clients share it.</summary>
    public static CharacterLook Look(int design) => Looks[Math.Abs(design) % Looks.Length];

    // Grade colours E..S: grey, green, blue, purple, orange, red-gold.
    private static readonly string[] GradeColours = ["#9aa3ad", "#5cc85a", "#4ba3ef", "#a066e0", "#ff9a3c", "#ef4b6b"];
    // Condition 0 (fresh) to 4 (worn out).
    private static readonly string[] ConditionColours = ["#5cc85a", "#a8d84a", "#ffd23c", "#ff9a3c", "#ef5b4b"];

    /// <summary>
    /// The slice values cover the inset plus corner radius of the drawing they belong to: 4 + 20
    /// for the rows (30), 5 + 22 for the card (32), 7 + 24 for the selection frame (32), and 1 + 10
    /// or 3 + 8 for the meters (11). When a radius or inset grows, check its slice too.
    /// </summary>
    public static void Register(ArtBook book)
    {
        for (var d = 0; d < StaffLook.DesignCount; d++)
        {
            // Looked up into a local of the loop body so that each callback holds its own look. A
            // callback that captured d would share one variable with all the others and see
            // whatever value it holds when the drawing runs.
            var look = Look(d);
            book.Add(StaffLook.Figure(d), CharacterPainter.Width, CharacterPainter.Height, c => CharacterPainter.Draw(c, look, Frames[c.Frame]), StaffLook.FrameCount);
        }
        // Grades run from 1 to 6 because DrawGradeBadge reads GradeColours[grade - 1] and
        // GradeLetter maps 1 to E and 6 to S.
        for (var g = 1; g <= 6; g++)
        {
            // A copy for the callback to capture; g itself is a single variable shared by the
            // whole loop and ends at 7.
            var grade = g;
            book.Add(StaffLook.GradeBadge(grade), 72, 72, c => DrawGradeBadge(c, grade));
        }
        // The last argument says how many entries of the spot list are used: 5 takes the first
        // five, 8 takes the full list.
        book.Add("sparkle_a", 110, 140, c => DrawSparkles(c, Hex("#ffe066"), Hex("#fff6c8"), 5));
        book.Add("sparkle_s", 110, 140, c => DrawSparkles(c, Hex("#ff7ab8"), Hex("#b8f0ff"), 8));
        book.Add("sparkle_fever", 110, 140, DrawFever);
        book.Add("bubble", 70, 52, DrawBubble);
        book.Add("row", 220, 88, c => DrawRow(c, Cream, Hex("#d9a066")), slice: 30);
        book.Add("row_selected", 220, 88, c => DrawRow(c, Hex("#fff3b0"), Gold), slice: 30);
        book.Add("card_staff", 130, 200, DrawCard, slice: 32);
        book.Add("card_select", 140, 210, DrawCardSelect, slice: 32);
        book.Add("meter_back", 80, 22, DrawMeterBack, slice: 11);
        book.Add("meter_fatigue", 80, 22, c => DrawMeterFill(c, Hex("#ffb347"), Hex("#e8553a")), slice: 11);
        book.Add("meter_crush", 80, 22, c => DrawMeterFill(c, Hex("#ffb0cc"), Hex("#f2578f")), slice: 11);
        // Five frames, one for each entry of ConditionColours, since the frame number is the
        // condition level.
        book.Add("staff_condition", 48, 48, DrawCondition, frames: 5);
        book.Add("icon_heart", 48, 48, DrawHeart);
        RegisterRooms(book);
    }

    /// <summary>
    /// Expects a grade from 1 to 6; any other value fails on the colour lookup before something is
    /// drawn.
    /// </summary>
    private static void DrawGradeBadge(ArtCanvas c, int grade)
    {
        var colour = Hex(GradeColours[grade - 1]);
        var centre = c.Centre;
        // Only the top grade gets the scalloped star. Its outer radius of 34 grown by 1 makes 35,
        // which just fits the half-size of 36 of the 72-pixel picture.
        var badge = grade == 6 ? Shape.Star(centre, 34, 27, 10).Grow(1) : Shape.Circle(centre, 30);
        c.Styled(badge, Paint.Radial(centre - new Vector2(8, 10), 44, Shade(colour, 0.35f), Shade(colour, -0.1f)), 3.5f);
        c.Stroke(Shape.Circle(centre, 23), 2, Hex("#ffffff88"));
        var letter = GradeLetter(grade, centre, 13f, 4f);
        // The letter is filled twice: first grown by 2.5 pixels in the outline colour, then in
        // white at its real size, which leaves a dark rim. Swapping the two fills would hide the
        // white letter.
        c.Fill(letter.Grow(2.5f), Outline);
        c.Fill(letter, Color.White);
    }

    /// <summary>E, D, C, B, A or S built from strokes in a box of half-height <paramref name="h"/>.</summary>
    private static Shape GradeLetter(int grade, Vector2 o, float h, float stroke)
    {
        // Letters are laid out in units from -1 to 1 and scaled by P. With h = 13, w is 9.75, so
        // P(-0.8, -1) lies 7.8 pixels left of and 13 above o.
        var w = h * 0.75f;
        Vector2 P(float x, float y) => o + new Vector2(x * w, y * h);
        Shape Line(float x0, float y0, float x1, float y1) => Shape.Capsule(P(x0, y0), P(x1, y1), stroke);
        // Right half of a ring, for D and B. The height cy is in letter units but r is in pixels.
        // Edge(stroke * 2) reaches stroke pixels to either side of the circle, which matches the
        // thickness of the capsules drawn by Line.
        Shape Bowl(float cy, float r) => Shape.Circle(P(0, cy), r).Edge(stroke * 2).Intersect(Shape.Rect(o.X, o.Y - h * 2, w * 2, h * 4));
        // B stacks two bowls of radius h / 2 centred at -0.5 and 0.5, so they meet at the middle
        // bar. C is a full ring with a wedge cut out towards the right. Any grade outside 1 to 5
        // becomes an S.
        return grade switch
        {
            1 => Line(-0.8f, -1, -0.8f, 1).Union(Line(-0.8f, -1, 0.8f, -1)).Union(Line(-0.8f, 0, 0.5f, 0)).Union(Line(-0.8f, 1, 0.8f, 1)),
            2 => Line(-0.8f, -1, -0.8f, 1).Union(Line(-0.8f, -1, 0, -1)).Union(Line(-0.8f, 1, 0, 1)).Union(Bowl(0, h)),
            3 => Shape.Circle(o, h).Edge(stroke * 2).Subtract(Shape.Polygon(o, o + new Vector2(h * 1.5f, -h * 0.9f), o + new Vector2(h * 1.5f, h * 0.9f))),
            4 => Line(-0.8f, -1, -0.8f, 1).Union(Line(-0.8f, -1, 0, -1)).Union(Line(-0.8f, 0, 0, 0)).Union(Line(-0.8f, 1, 0, 1))
                .Union(Bowl(-0.5f, h * 0.5f)).Union(Bowl(0.5f, h * 0.5f)),
            5 => Line(-0.9f, 1, 0, -1).Union(Line(0, -1, 0.9f, 1)).Union(Line(-0.45f, 0.3f, 0.45f, 0.3f)),
            _ => SLetter(o, h, stroke),
        };
    }

    /// <summary>
    /// Stacks two rings of radius h / 2 that touch at o, then cuts a quarter from each: the lower
    /// right of the top ring and the upper left of the bottom one. What remains joins in the middle
    /// as an S.
    /// </summary>
    private static Shape SLetter(Vector2 o, float h, float stroke)
    {
        var r = h * 0.5f;
        // With h = 13 the cut starts at the ring's centre, 6.5 pixels above o, and runs to 1 pixel
        // below o, on the right side only.
        var top = Shape.Circle(o - new Vector2(0, r), r).Edge(stroke * 2).Subtract(Shape.Rect(o.X, o.Y - r, h, r + 1));
        var bottom = Shape.Circle(o + new Vector2(0, r), r).Edge(stroke * 2).Subtract(Shape.Rect(o.X - h, o.Y - 1, h, r + 1));
        return top.Union(bottom);
    }

    private static void DrawSparkles(ArtCanvas c, Color main, Color second, int count)
    {
        // Centre x, centre y and radius in pixels, laid out for the 110 by 140 sparkle pictures. A
        // smaller count uses the front of the list, so reordering entries changes the sparser
        // pictures.
        var spots = new[] { (14f, 22f, 12f), (96f, 30f, 10f), (20f, 100f, 9f), (92f, 96f, 13f), (56f, 10f, 8f), (8f, 62f, 7f), (104f, 66f, 8f), (60f, 130f, 9f) };
        for (var i = 0; i < Math.Min(count, spots.Length); i++)
        {
            var (x, y, r) = spots[i];
            var at = new Vector2(x, y);
            // A shadow without offset, made from a disc smaller than the star, serves as a halo
            // around it.
            c.Shadow(Shape.Circle(at, r * 0.6f), WithAlpha(main, 0.6f), r * 0.8f, Vector2.Zero);
            var star = Shape.Star(at, r, r * 0.3f, 4);
            c.Fill(star, i % 2 == 0 ? main : second);
            c.Stroke(star, 1.5f, WithAlpha(Outline, 0.5f));
        }
    }

    /// <summary>
    /// Flames come first and sparkles last, because the spot at (20, 100) lies over the left flame.
    /// </summary>
    private static void DrawFever(ArtCanvas c)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = 22f + i * 33f;
            // A round base joined to a pointed tip that leans 2 pixels to the right. The
            // expression i % 2 * 10 lifts only the middle flame: its tip is at y = 74, the outer
            // two at 84.
            var flame = Shape.Circle(new Vector2(x, 118), 12).Union(Shape.Polygon(new Vector2(x - 11, 114), new Vector2(x + 2, 84 - i % 2 * 10), new Vector2(x + 11, 114)));
            c.Styled(flame, Paint.Vertical(84, 130, Hex("#ffe066"), Hex("#ff5a1f")), 2.5f);
            c.Fill(Shape.Circle(new Vector2(x, 120), 5), Hex("#fff6c8"));
        }
        DrawSparkles(c, Hex("#ffcf3c"), Hex("#ff7a3c"), 4);
    }

    private static void DrawBubble(ArtCanvas c)
    {
        // The tail's two upper corners lie inside the rounded body, so the union gives one outline
        // with no seam between them. The tail has fixed coordinates for the 70 by 52 picture and
        // does not follow a change of size.
        var body = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 18, 16).Union(Shape.Polygon(new Vector2(40, 30), new Vector2(58, 48), new Vector2(52, 28)));
        c.Styled(body, Color.White, 3f);
        c.Gloss(Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 18, 16), 5, 8);
    }

    private static void DrawRow(ArtCanvas c, Color face, Color edge)
    {
        // The row ends 8 pixels above the bottom of the picture, which leaves room for the shadow
        // that is shifted down by 4.
        var row = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 12, 20);
        c.Shadow(row, Shadow, 6, new Vector2(0, 4));
        c.Fill(row, Paint.Vertical(4, c.Height - 8, Shade(face, 0.3f), face));
        c.Stroke(row, 3.5f, edge);
        // Follows a contour 2 pixels outside the row, giving the coloured edge a thin darker rim.
        c.Stroke(row.Grow(2f), 1.5f, WithAlpha(Outline, 0.6f));
    }

    /// <summary>
    /// The body stops 9 pixels short of the bottom to leave space for the shadow. The strip near
    /// the foot is placed from c.Height, so it keeps its distance from the lower edge if the
    /// picture's height changes.
    /// </summary>
    private static void DrawCard(ArtCanvas c)
    {
        var card = Shape.RoundedRect(5, 5, c.Width - 10, c.Height - 14, 22);
        c.Shadow(card, Shadow, 10, new Vector2(0, 6));
        c.Fill(card, Paint.Vertical(5, c.Height, Hex("#fff8e8"), Hex("#ffdca8")));
        c.Stroke(card, OutlineWidth, Outline);
        c.Fill(Shape.RoundedRect(14, c.Height - 58, c.Width - 28, 34, 14), Hex("#f0b97033"));
    }

    private static void DrawCardSelect(ArtCanvas c)
    {
        var frame = Shape.RoundedRect(7, 7, c.Width - 14, c.Height - 14, 24);
        // The glow is cast from the 6-pixel band around the edge and not from the whole frame.
        // Together with the missing fill, this keeps the middle open for what lies beneath.
        c.Shadow(frame.Edge(6), WithAlpha(Gold, 0.8f), 8, Vector2.Zero);
        c.Stroke(frame, 6, Gold);
        c.Stroke(frame, 2, Hex("#fff6c8"));
    }

    private static void DrawMeterBack(ArtCanvas c)
    {
        // The bar is 20 pixels high with a radius of 10, so its ends are half circles.
        var bar = Shape.RoundedRect(1, 1, c.Width - 2, c.Height - 2, 10);
        c.Fill(bar, Hex("#5a3a26d0"));
        c.Stroke(bar, 2, Outline);
    }

    private static void DrawMeterFill(ArtCanvas c, Color top, Color bottom)
    {
        // Inset by 3 pixels where the back is inset by 1, so a fill laid over the back leaves a
        // 2-pixel border of it showing.
        var bar = Shape.RoundedRect(3, 3, c.Width - 6, c.Height - 6, 8);
        c.Fill(bar, Paint.Vertical(3, c.Height - 3, top, bottom));
        c.Fill(Shape.RoundedRect(7, 5, c.Width - 14, 4, 2), Hex("#ffffff77"));
    }

    private static void DrawHeart(ArtCanvas c)
    {
        // The triangle's top corners meet the rims of the lobes: at y = 23 a circle of radius 10
        // centred at (17, 18) reaches left to about x = 8.3, and the corner is at 8.5. Moving a
        // lobe without its corner leaves a step in the outline.
        var heart = Shape.Circle(new Vector2(17, 18), 10).Union(Shape.Circle(new Vector2(31, 18), 10))
            .Union(Shape.Polygon(new Vector2(8.5f, 23), new Vector2(39.5f, 23), new Vector2(24, 41)));
        c.Styled(heart, Paint.Radial(new Vector2(18, 14), 28, Hex("#ffb0cc"), Hex("#f2578f")), 3f);
        c.Fill(Shape.Ellipse(new Vector2(16, 15), 4, 2.5f), Hex("#ffffffaa"));
    }

    /// <summary>A face per condition level: fresh and smiling at 0, drooping and sweating at 4.</summary>
    private static void DrawCondition(ArtCanvas c)
    {
        // Also the index into ConditionColours, so it must stay within 0 to 4.
        var level = c.Frame;
        var centre = c.Centre - new Vector2(0, 1);
        var face = Shape.Circle(centre, 19);
        c.Styled(face, Paint.Radial(centre - new Vector2(5, 6), 26, Shade(Hex(ConditionColours[level]), 0.35f), Hex(ConditionColours[level])), 3f);
        var eyeY = centre.Y - 3 + (level >= 3 ? 1 : 0);
        foreach (var side in new[] { -1f, 1f })
        {
            // From level 3 on, the open oval eyes become short flat lines, set 1 pixel lower.
            var eye = level >= 3
                ? Shape.Capsule(new Vector2(centre.X + side * 7 - 3, eyeY), new Vector2(centre.X + side * 7 + 3, eyeY), 1.6f)
                : Shape.Ellipse(new Vector2(centre.X + side * 7, eyeY), 2.4f, 3f);
            c.Fill(eye, Outline);
        }
        // Smile at 0, straight at 2, frown at 4.
        var curve = (2 - level) * 2.5f;
        // Two strokes that share a middle point. Since y points down, a lower middle is a smile:
        // at level 0 curve is 5, the ends sit 6.5 below the centre and the middle 11. At level 4
        // curve is -5, the ends sit at 9.5 and the middle at 5.
        var mouth = Shape.Capsule(new Vector2(centre.X - 7, centre.Y + 8 - curve * 0.3f), new Vector2(centre.X, centre.Y + 8 + curve * 0.6f), 1.7f)
            .Union(Shape.Capsule(new Vector2(centre.X, centre.Y + 8 + curve * 0.6f), new Vector2(centre.X + 7, centre.Y + 8 - curve * 0.3f), 1.7f));
        c.Fill(mouth, Outline);
        // Only level 4 goes on to the sweat drop.
        if (level < 4) return;
        var drop = Shape.Circle(new Vector2(centre.X + 15, centre.Y - 6), 4).Union(Shape.Polygon(new Vector2(centre.X + 11.5f, centre.Y - 8), new Vector2(centre.X + 15, centre.Y - 16), new Vector2(centre.X + 18.5f, centre.Y - 8)));
        c.Fill(drop, Blue);
        c.Stroke(drop, 1.5f, Outline);
    }
}
