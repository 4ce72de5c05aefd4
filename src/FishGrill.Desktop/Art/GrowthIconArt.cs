/*
 * Draws the research and achievement pictures and enters them in an ArtBook under names taken from
 * GrowthArtKeys. Register walks two tables of draw methods, where the position in the table
 * becomes the number in the key, and adds the two bar icons and the medal on their own. The medal
 * is one picture with several frames, and its draw method picks a colour by the canvas frame. The
 * icons are laid out in fixed pixels for a 64 by 64 canvas, and the small helpers at the end draw
 * the people, fish, coins and sparkles they share. Paint order matters throughout, since later
 * shapes cover earlier ones.
 */
using System.Numerics;
using FishGrill.Game.Progression;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>The research and achievement pictures: the bar's two icons, one icon per research item, the tier medals and one badge per achievement kind.</summary>
public static class GrowthIconArt
{
    /// <summary>
    /// Width and height of every picture here except the medal. The draw methods use fixed
    /// coordinates, so changing this number alone would not scale them.
    /// </summary>
    private const int Icon = 64;

    /// <summary>
    /// The index is the research item's number in the key, so reordering or inserting an entry
    /// gives existing items another picture.
    /// </summary>
    private static readonly Action<ArtCanvas>[] ResearchIcons =
        [DrawFan, DrawBargain, DrawAdvert, DrawSparkleDiamond, DrawGift, DrawCleanGrill, DrawDumbbell, DrawCoffee, DrawBunks];

    /// <summary>Kind badges by kind value; referrals and invitations share the look of company.</summary>
    private static readonly Action<ArtCanvas>[] KindIcons =
        [DrawHandshake, DrawGoodFish, DrawMagnifier, DrawFlask, DrawCoinStack, DrawFriends, DrawKey, DrawLink, DrawEnvelope, DrawBurntFish, c => DrawGradeBadge(c, false), c => DrawGradeBadge(c, true)];

    /// <summary>Bronze, silver, gold, jade and ruby: the tiers climb through them.</summary>
    private static readonly Color[] MedalColours = [Hex("#d08a4a"), Hex("#c9d1d9"), Hex("#ffc93c"), Hex("#4fd1a5"), Hex("#e8547a")];

    /// <summary>
    /// Both loops run to the length of their table, so an added draw method is registered without
    /// further change here. DrawFlask is used twice: for the research bar icon and for kind 3.
    /// </summary>
    public static void Register(ArtBook book)
    {
        book.Add(GrowthArtKeys.BarResearch, Icon, Icon, DrawFlask);
        book.Add(GrowthArtKeys.BarAchievements, Icon, Icon, DrawTrophy);
        for (var i = 0; i < ResearchIcons.Length; i++) book.Add(GrowthArtKeys.ResearchIcon(i), Icon, Icon, ResearchIcons[i]);
        for (var k = 0; k < KindIcons.Length; k++) book.Add(GrowthArtKeys.KindIcon(k), Icon, Icon, KindIcons[k]);
        // MedalCount must not ask for more frames than MedalColours has entries: with five
        // colours, frame 5 would throw an index error in DrawMedal.
        book.Add(GrowthArtKeys.Medal, 96, 96, DrawMedal, GrowthArtKeys.MedalCount);
    }

    /// <summary>
    /// The two ribbons come first so that the medal hides their upper ends: they start at y 62 and
    /// the inner disc reaches down to 72.
    /// </summary>
    private static void DrawMedal(ArtCanvas c)
    {
        var colour = MedalColours[c.Frame];
        var centre = new Vector2(48, 44);
        c.Styled(Shape.Polygon(new(30, 62), new(42, 62), new(36, 92), new(26, 84)), Hex("#4ba3ef"), 3);
        c.Styled(Shape.Polygon(new(54, 62), new(66, 62), new(70, 84), new(60, 92)), Hex("#ef5b4b"), 3);
        c.Styled(Shape.Star(centre, 40, 34, 16, 0), Paint.Radial(centre - new Vector2(10, 12), 50, Shade(colour, 0.45f), Shade(colour, -0.1f)), 3.5f);
        // The gradient starts dark at the lower right and gets lighter outwards, the reverse of
        // the rim, which sets the face apart from it.
        c.Fill(Shape.Circle(centre, 28), Paint.Radial(centre + new Vector2(8, 10), 40, Shade(colour, -0.2f), Shade(colour, 0.3f)));
        c.Stroke(Shape.Circle(centre, 28), 2, Shade(colour, -0.4f));
    }

    private static void DrawFlask(ArtCanvas c)
    {
        var flask = Shape.Polygon(new(26, 8), new(38, 8), new(38, 26), new(54, 52), new(50, 58), new(14, 58), new(10, 52), new(26, 26));
        c.Styled(flask, Hex("#eef6ff"), 3f);
        // The liquid's corners lie just inside the sloping glass: at y 40 the left wall is at
        // about x 17.4 and the liquid starts at 19. If the flask's outline changes, these points
        // must follow.
        c.Fill(Shape.Polygon(new(19, 40), new(45, 40), new(53, 53), new(50, 56), new(14, 56), new(11, 53)), Paint.Vertical(40, 58, Hex("#7fe0a0"), Hex("#3fb06a")));
        c.Fill(Shape.Circle(new Vector2(26, 48), 3), Hex("#ffffffaa"));
        c.Fill(Shape.Circle(new Vector2(36, 44), 2), Hex("#ffffffaa"));
        c.Styled(Shape.RoundedRect(22, 4, 20, 7, 3), WoodDark, 2.5f);
    }

    private static void DrawTrophy(ArtCanvas c)
    {
        var cup = Shape.Polygon(new(14, 8), new(50, 8), new(46, 30), new(18, 30)).Union(Shape.Circle(new Vector2(32, 28), 14));
        // Cutting away the half of each circle that faces the cup leaves a half disc to stroke as
        // a handle. The cup is painted afterwards, over the ends that reach it.
        c.Stroke(Shape.Circle(new Vector2(14, 18), 8).Subtract(Shape.Rect(14, 8, 10, 20)), 3.5f, Outline);
        c.Stroke(Shape.Circle(new Vector2(50, 18), 8).Subtract(Shape.Rect(40, 8, 10, 20)), 3.5f, Outline);
        c.Styled(cup, Paint.Vertical(8, 42, Hex("#fff1a0"), Gold), 3f);
        c.Styled(Shape.RoundedRect(28, 40, 8, 10, 2), Gold, 2.5f);
        c.Styled(Shape.RoundedRect(18, 50, 28, 8, 3), WoodDark, 2.5f);
        c.Fill(Shape.Star(new Vector2(32, 22), 7, 3, 5), Color.White);
    }

    private static void DrawFan(ArtCanvas c)
    {
        var centre = c.Centre;
        c.Styled(Shape.RoundedRect(8, 8, 48, 48, 10), Color.White, 3f);
        for (var k = 0; k < 3; k++)
        {
            // The three blades stand at 0, 120 and 240 degrees. The angle is in radians for Cos
            // and Sin.
            var a = k * MathF.PI * 2f / 3f;
            var tip = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 14;
            // Rotate takes degrees, hence the conversion; the extra 20 tilts each blade, so the
            // second one is turned by 140. Turning about the blade's own centre keeps it 14 pixels
            // from the hub.
            c.Fill(Shape.Ellipse(tip, 11, 6).Rotate(a * 180f / MathF.PI + 20, tip), Blue);
        }
        // Painted last to cover the blades' inner ends, which come within about 3 pixels of the
        // centre.
        c.Fill(Shape.Circle(centre, 5), Outline);
    }

    private static void DrawBargain(ArtCanvas c)
    {
        Coin(c, new Vector2(24, 40), 14);
        c.Stroke(Shape.Circle(new Vector2(38, 26), 14), 5, Outline);
        // The lens colour is partly transparent, so the coin drawn before it still shows through.
        c.Fill(Shape.Circle(new Vector2(38, 26), 11), Hex("#cfeeff99"));
        c.Fill(Shape.Capsule(new Vector2(48, 36), new Vector2(58, 48), 4.5f), WoodDark);
    }

    private static void DrawAdvert(ArtCanvas c)
    {
        c.Styled(Shape.RoundedRect(8, 12, 48, 34, 6), Hex("#3b4b5c"), 3f);
        c.Fill(Shape.Polygon(new(27, 20), new(41, 29), new(27, 38)), Color.White);
        c.Fill(Shape.Rect(28, 46, 8, 8), Outline);
        c.Fill(Shape.RoundedRect(18, 52, 28, 5, 2), Outline);
        Sparkle(c, new Vector2(52, 12));
    }

    /// <summary>
    /// The pale triangle repeats the gem's corners below y 24, which separates the lower part from
    /// the crown without another outline.
    /// </summary>
    private static void DrawSparkleDiamond(ArtCanvas c)
    {
        var gem = Shape.Polygon(new(14, 24), new(24, 12), new(40, 12), new(50, 24), new(32, 54));
        c.Styled(gem, Paint.Vertical(12, 54, Hex("#b8f0ff"), Hex("#3aa8e0")), 3f);
        c.Fill(Shape.Polygon(new(14, 24), new(50, 24), new(32, 54)), Hex("#ffffff22"));
        Sparkle(c, new Vector2(52, 46));
    }

    private static void DrawGift(ArtCanvas c)
    {
        c.Styled(Shape.RoundedRect(10, 26, 44, 30, 4), Red, 3f);
        c.Styled(Shape.RoundedRect(6, 18, 52, 12, 4), Shade(Red, 0.15f), 3f);
        // The ribbon spans y 18 to 56, the full height of lid and box together, so it has to
        // follow both. The bow then covers its top.
        c.Fill(Shape.Rect(28, 18, 8, 38), Gold);
        c.Styled(Shape.Ellipse(new Vector2(24, 14), 8, 5).Union(Shape.Ellipse(new Vector2(40, 14), 8, 5)), Gold, 2.5f);
    }

    private static void DrawCleanGrill(ArtCanvas c)
    {
        c.Styled(Shape.RoundedRect(8, 34, 48, 18, 5), Hex("#7d93a8"), 3f);
        // Draws five bars, at x 14, 22, 30, 38 and 46; 54 is excluded by the comparison. They stay
        // inside the grill body, which runs from 8 to 56.
        for (var x = 14f; x < 54f; x += 8f) c.Fill(Shape.Rect(x, 36, 3, 14), Hex("#3b4b5c"));
        var leaf = Shape.Ellipse(new Vector2(34, 18), 9, 14).Rotate(40, new Vector2(34, 18));
        c.Styled(leaf, Green, 2.5f);
        c.Fill(Shape.Capsule(new Vector2(28, 26), new Vector2(40, 10), 1.3f), Hex("#2f7d3a"));
    }

    /// <summary>
    /// The x values are left edges, chosen to mirror about x 32: the large plates cover 8 to 18 and
    /// 46 to 56, the small ones 2 to 8 and 56 to 62. The bar goes first so that the plates hide its
    /// ends.
    /// </summary>
    private static void DrawDumbbell(ArtCanvas c)
    {
        c.Fill(Shape.Capsule(new Vector2(16, 32), new Vector2(48, 32), 3.5f), Outline);
        foreach (var x in new[] { 8f, 46f }) c.Styled(Shape.RoundedRect(x, 18, 10, 28, 3), Blue, 3f);
        foreach (var x in new[] { 2f, 56f }) c.Styled(Shape.RoundedRect(x, 24, 6, 16, 2), Shade(Blue, -0.2f), 2.5f);
    }

    private static void DrawCoffee(ArtCanvas c)
    {
        // Removing the left half of the circle leaves the part right of x 46, exactly where the
        // mug's side ends.
        c.Stroke(Shape.Circle(new Vector2(46, 36), 8).Subtract(Shape.Rect(36, 28, 10, 18)), 4, Outline);
        c.Styled(Shape.RoundedRect(12, 24, 34, 30, 8), Color.White, 3f);
        c.Fill(Shape.RoundedRect(15, 27, 28, 8, 3), Hex("#8e5a32"));
        foreach (var x in new[] { 22f, 34f }) c.Fill(Shape.Capsule(new Vector2(x, 18), new Vector2(x + 3, 8), 2), Hex("#b0a79c"));
        // The saucer reaches up to y 52 and the mug down to 54, so it is painted last to stand in
        // front of the mug's foot.
        c.Styled(Shape.Ellipse(new Vector2(29, 56), 22, 4), Hex("#e6dccb"), 2.5f);
    }

    private static void DrawBunks(ArtCanvas c)
    {
        c.Fill(Shape.Rect(8, 8, 5, 50), WoodDark);
        c.Fill(Shape.Rect(51, 8, 5, 50), WoodDark);
        foreach (var y in new[] { 18f, 40f })
        {
            c.Styled(Shape.RoundedRect(10, y, 44, 10, 3), Hex("#8fd3ff"), 2.5f);
            // Each pillow starts 6 above its mattress and is 7 high, so it overlaps by one pixel
            // and leaves no gap.
            c.Styled(Shape.RoundedRect(12, y - 6, 12, 7, 3), Color.White, 2f);
        }
        c.Styled(Shape.Circle(new Vector2(48, 10), 8), Green, 2.5f);
        c.Fill(Shape.Capsule(new Vector2(48, 6), new Vector2(48, 14), 1.5f), Color.White);
        c.Fill(Shape.Capsule(new Vector2(44, 10), new Vector2(52, 10), 1.5f), Color.White);
    }

    private static void DrawHandshake(ArtCanvas c)
    {
        Person(c, new Vector2(22, 24), Green);
        Person(c, new Vector2(42, 24), Orange);
        // The hands lie where the two bodies meet, between x 31 and 33, and cover part of that
        // join.
        c.Styled(Shape.Circle(new Vector2(32, 44), 6), Hex("#ffd7b0"), 2.5f);
    }

    private static void DrawGoodFish(ArtCanvas c)
    {
        Fish(c, new Vector2(28, 34), 40, Orange);
        c.Styled(Shape.Circle(new Vector2(48, 18), 11), Green, 2.5f);
        // The two strokes share the point (47, 22) and are joined into one tick.
        c.Fill(Shape.Capsule(new Vector2(43, 18), new Vector2(47, 22), 2).Union(Shape.Capsule(new Vector2(47, 22), new Vector2(54, 14), 2)), Color.White);
    }

    private static void DrawMagnifier(ArtCanvas c)
    {
        // A length of 26 keeps the fish inside the ring: its tail ends about 13.5 pixels from the
        // centre, and the ring's radius is 18.
        Fish(c, new Vector2(28, 28), 26, Blue);
        c.Stroke(Shape.Circle(new Vector2(28, 28), 18), 5, Outline);
        c.Fill(Shape.Capsule(new Vector2(41, 41), new Vector2(56, 56), 5), WoodDark);
    }

    private static void DrawCoinStack(ArtCanvas c)
    {
        // Goes from the lowest coin at y 50 up to 42 and 34, so each one overlaps the coin
        // beneath. The gradient moves up by the same 8 per coin to give them equal shading.
        for (var i = 0; i < 3; i++) c.Styled(Shape.Ellipse(new Vector2(26, 50 - i * 8), 16, 6), Paint.Vertical(42 - i * 8, 58 - i * 8, Hex("#ffe27a"), Gold), 2.5f);
        Coin(c, new Vector2(42, 26), 14);
    }

    private static void DrawFriends(ArtCanvas c)
    {
        Person(c, new Vector2(20, 26), Blue);
        Person(c, new Vector2(44, 26), Red);
        // The middle person is drawn last and 6 pixels lower, which puts them in front of the
        // other two.
        Person(c, new Vector2(32, 32), Green);
    }

    private static void DrawKey(ArtCanvas c)
    {
        c.Stroke(Shape.Circle(new Vector2(22, 26), 11), 5, Gold);
        c.Fill(Shape.Capsule(new Vector2(32, 32), new Vector2(54, 50), 3.5f), Gold);
        // The tooth starts on the shaft's centre line, which passes y 43.5 at x 46, so the two
        // gold shapes join.
        c.Fill(Shape.Capsule(new Vector2(46, 44), new Vector2(42, 50), 3), Gold);
        c.Stroke(Shape.Circle(new Vector2(22, 26), 14), 2, Outline);
    }

    private static void DrawLink(ArtCanvas c)
    {
        // Each link turns about its own centre, (23, 32) and (41, 32), by the same angle. They
        // overlap, and the second simply lies on top of the first.
        c.Stroke(Shape.RoundedRect(8, 24, 30, 16, 8).Rotate(-30, new Vector2(23, 32)), 5, Blue);
        c.Stroke(Shape.RoundedRect(26, 24, 30, 16, 8).Rotate(-30, new Vector2(41, 32)), 5, Shade(Blue, -0.2f));
    }

    private static void DrawEnvelope(ArtCanvas c)
    {
        c.Styled(Shape.RoundedRect(8, 16, 48, 34, 4), Color.White, 3f);
        c.Stroke(Shape.Polygon(new(10, 18), new(32, 36), new(54, 18)), 2.5f, Outline);
        c.Styled(Shape.Circle(new Vector2(48, 44), 9), Red, 2.5f);
    }

    private static void DrawBurntFish(ArtCanvas c)
    {
        Fish(c, new Vector2(30, 40), 42, Hex("#3b2a1a"));
        foreach (var x in new[] { 22f, 34f }) c.Fill(Shape.Capsule(new Vector2(x, 24), new Vector2(x + 4, 8), 3), Hex("#9aa5adcc"));
    }

    /// <summary>
    /// One method covers two kinds: top gives a purple shirt and a crown, otherwise the shirt is
    /// blue with a star at the side. The table wraps it in lambdas because its entries take a
    /// canvas and nothing else.
    /// </summary>
    private static void DrawGradeBadge(ArtCanvas c, bool top)
    {
        Person(c, new Vector2(32, 30), top ? Hex("#8e44ad") : Blue);
        if (top)
        {
            var crown = Shape.Polygon(new(20, 14), new(20, 4), new(26, 9), new(32, 2), new(38, 9), new(44, 4), new(44, 14));
            c.Styled(crown, Gold, 2.5f);
        }
        else c.Styled(Shape.Star(new Vector2(48, 12), 9, 4, 5), Gold, 2.5f);
    }

    /// <summary>
    /// The position is the centre of the head, and the body hangs from it: the shirt starts at the
    /// chin, 8 below, and ends 28 below. On a 64 pixel canvas the head therefore has to stay above
    /// about y 36.
    /// </summary>
    private static void Person(ArtCanvas c, Vector2 head, Color shirt)
    {
        c.Styled(Shape.RoundedRect(head.X - 11, head.Y + 8, 22, 20, 9), shirt, 2.5f);
        c.Styled(Shape.Circle(head, 8), Hex("#ffd7b0"), 2.5f);
    }

    /// <summary>
    /// The fish faces left, with its tail on the right. All proportions follow length, but the
    /// shape is a little shorter: from 0.36 left of the centre to 0.52 right, so 35.2 pixels for a
    /// length of 40. The tail starts at 0.3, inside the body, so the union has no gap.
    /// </summary>
    private static void Fish(ArtCanvas c, Vector2 centre, float length, Color colour)
    {
        var body = Shape.Ellipse(centre, length * 0.36f, length * 0.22f);
        var tailBase = centre + new Vector2(length * 0.3f, 0);
        var tail = Shape.Polygon(tailBase, tailBase + new Vector2(length * 0.22f, -length * 0.2f), tailBase + new Vector2(length * 0.22f, length * 0.2f));
        c.Styled(body.Union(tail), Paint.Vertical(centre.Y - length * 0.25f, centre.Y + length * 0.25f, Shade(colour, 0.3f), colour), 2.5f);
        c.Fill(Shape.Circle(centre + new Vector2(-length * 0.2f, -length * 0.05f), length * 0.05f), Outline);
    }

    /// <summary>
    /// The ring and the gradient scale with r, while the line widths are fixed. The gradient starts
    /// up and to the left of the centre, which puts the light there.
    /// </summary>
    private static void Coin(ArtCanvas c, Vector2 centre, float r)
    {
        c.Styled(Shape.Circle(centre, r), Paint.Radial(centre - new Vector2(r * 0.3f), r * 1.3f, Hex("#fff1a0"), Gold), 2.5f);
        c.Stroke(Shape.Circle(centre, r * 0.65f), 1.5f, Hex("#c9932a"));
    }

    /// <summary>
    /// Reaches 8 pixels from its centre, so callers need to keep at least that distance from the
    /// canvas edge.
    /// </summary>
    private static void Sparkle(ArtCanvas c, Vector2 at) => c.Fill(Shape.Star(at, 8, 2.5f, 4, 0), Hex("#fff6a0"));
}
