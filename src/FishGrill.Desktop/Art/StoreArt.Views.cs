/*
 * Paints the restaurant's window with one of ten outside scenes, in a day and a night version.
 * RegisterViews walks the Views table and adds two pictures per scene, both drawn through
 * DrawWindow. DrawWindow paints the wooden frame, hands the scene a Glass that describes the pane,
 * then lays the bars, the glare and the sill over the result. Scenes place things by fractions of
 * the pane with Glass.At and paint mostly through In, which trims a shape to the glass. They work
 * from back to front, starting with Sky, which covers the whole pane.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

// The window and what the restaurant looks out on, each by day and by night.
public static partial class StoreArt
{
    /// <summary>
    /// At this size the pane is 300 by 224 pixels with its corner at (20, 20). Scenes mix fractions
    /// of the pane with fixed pixel sizes, so a new size moves their parts but does not scale them.
    /// </summary>
    private const int ViewWidth = 340;
    private const int ViewHeight = 270;

    /// <summary>The glass of the window: everything outside is clipped away.</summary>
    private readonly record struct Glass(float X, float Y, float W, float H, Shape Clip)
    {
        /// <summary>
        /// The y of the lower edge, 244 at the current size; grounds, seas and towers are measured
        /// up from it.
        /// </summary>
        public float Bottom => Y + H;
        /// <summary>
        /// Turns fractions into pixels: (0, 0) is the top left corner and (1, 1) the bottom right.
        /// Values are not clamped, and scenes use this to start shapes outside the pane: At(-0.1,
        /// 1) gives x = -10.
        /// </summary>
        public Vector2 At(float u, float v) => new(X + u * W, Y + v * H);
    }

    /// <summary>
    /// The name becomes part of the picture's key, so renaming an entry changes what callers must
    /// ask for. A new row is enough to register both the day and the night picture.
    /// </summary>
    private static readonly (string Name, Action<ArtCanvas, Glass, bool> Draw)[] Views =
    [
        ("harbour", DrawHarbour), ("city", DrawCity), ("mountains", DrawMountains), ("forest", DrawForest), ("beach", DrawBeach),
        ("snow", DrawSnow), ("desert", DrawDesert), ("reef", DrawReef), ("blossom", DrawBlossom), ("space", DrawSpace),
    ];

    private static void RegisterViews(ArtBook book)
    {
        foreach (var (name, draw) in Views)
        {
            // The night key is derived from the day key by GrowthArtKeys.NightView, so code that
            // looks up a night view should use the same helper. Capturing draw in the callbacks
            // works because a foreach variable is new in each round.
            var key = "store_view_" + name;
            book.Add(key, ViewWidth, ViewHeight, c => DrawWindow(c, draw, night: false));
            book.Add(Game.Progression.GrowthArtKeys.NightView(key), ViewWidth, ViewHeight, c => DrawWindow(c, draw, night: true));
        }
    }

    /// <summary>
    /// Everything after the scene call is meant to cover it, so the scene has to stay between the
    /// frame and the bars.
    /// </summary>
    private static void DrawWindow(ArtCanvas c, Action<ArtCanvas, Glass, bool> scene, bool night)
    {
        var frame = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 14, 24);
        c.Styled(frame, Paint.Vertical(4, c.Height, Wood, WoodDark));
        // The box and the clip shape repeat the same four numbers and must be changed together;
        // otherwise positions from At would no longer match the visible pane.
        var g = new Glass(20, 20, c.Width - 40, c.Height - 46, Shape.RoundedRect(20, 20, c.Width - 40, c.Height - 46, 12));
        scene(c, g, night);
        var centre = g.At(0.5f, 0.5f);
        c.Fill(Shape.Rect(centre.X - 5, g.Y, 10, g.H), WoodDark);
        c.Fill(Shape.Rect(g.X, centre.Y - 5, g.W, 10), WoodDark);
        c.Stroke(g.Clip, 3, Outline);
        // A slanted streak of reflected light, fainter at night. Its corners keep 20 pixels from
        // the top and bottom of the pane, so it needs no clipping.
        c.Fill(Shape.Polygon(new(g.X + 20, g.Bottom - 20), new(g.X + 70, g.Y + 20), new(g.X + 96, g.Y + 20), new(g.X + 46, g.Bottom - 20)), Hex(night ? "#ffffff14" : "#ffffff30"));
        // The sill starts at c.Height - 26, exactly the lower edge of the glass, and is wider than
        // the pane. Drawn last, it covers the lower part of the frame.
        c.Styled(Shape.RoundedRect(8, c.Height - 26, c.Width - 16, 18, 7), Paint.Vertical(c.Height - 26, c.Height - 8, Wood, WoodDark), 3);
    }

    /// <summary>
    /// Fills the entire clip shape, so it has to come first in a scene; a later call would wipe out
    /// what is already there.
    /// </summary>
    private static void Sky(ArtCanvas c, Glass g, Color top, Color bottom) =>
        c.Fill(g.Clip, Paint.Vertical(g.Y, g.Bottom, top, bottom));

    /// <summary>
    /// Intersecting with the clip lets scenes draw shapes that hang over the edge without painting
    /// on the wooden frame. Code that calls c.Stroke directly has to do this intersection itself.
    /// </summary>
    private static void In(ArtCanvas c, Glass g, Shape shape, Paint paint) => c.Fill(shape.Intersect(g.Clip), paint);

    private static void Sun(ArtCanvas c, Glass g, Vector2 at, float r) => In(c, g, Shape.Circle(at, r), Hex("#fff3a0"));

    /// <summary>
    /// A faint halo of 1.5 times the radius, then a crescent: a disc of 0.85 r, shifted right and
    /// up, is cut from the full one. For r = 26 the cut has radius 22.1 and sits 11.7 to the right
    /// and 9.1 up, leaving the lower left lit.
    /// </summary>
    private static void Moon(ArtCanvas c, Glass g, Vector2 at, float r)
    {
        In(c, g, Shape.Circle(at, r * 1.5f), Hex("#fff6c018"));
        In(c, g, Shape.Circle(at, r).Subtract(Shape.Circle(at + new Vector2(r * 0.45f, -r * 0.35f), r * 0.85f)), Hex("#fff6c0"));
    }

    /// <summary>
    /// Fractions of the pane, shared by all scenes with stars, so their night skies show the same
    /// pattern.
    /// </summary>
    private static readonly (float U, float V)[] StarSpots = [(0.1f, 0.15f), (0.28f, 0.08f), (0.44f, 0.26f), (0.18f, 0.4f), (0.62f, 0.12f), (0.36f, 0.5f), (0.08f, 0.58f), (0.55f, 0.42f), (0.9f, 0.3f), (0.76f, 0.5f)];

    /// <summary>
    /// The limit below is the largest v that is still drawn, which keeps stars off the land. With
    /// 0.35 five of the ten spots remain; the default of 1 keeps them all, as the lowest is at
    /// 0.58.
    /// </summary>
    private static void Stars(ArtCanvas c, Glass g, float below = 1f)
    {
        foreach (var (u, v) in StarSpots)
        {
            if (v > below) continue;
            In(c, g, Shape.Star(g.At(u, v), 5, 2, 4, 0), Hex("#fffbe0"));
        }
    }

    /// <summary>
    /// The point at is the centre of the leftmost puff, not of the cloud, which reaches from 20 s
    /// to its left to 76 s to its right.
    /// </summary>
    private static void Cloud(ArtCanvas c, Glass g, Vector2 at, float s, Color colour)
    {
        // The puffs are joined before filling; painted one by one, a translucent colour would show
        // darker or denser patches where they overlap.
        var cloud = Shape.Circle(at, 20 * s).Union(Shape.Circle(at + new Vector2(28, -10) * s, 26 * s))
            .Union(Shape.Circle(at + new Vector2(56, 4) * s, 18 * s)).Union(Shape.RoundedRect(at.X - 20 * s, at.Y, 96 * s, 22 * s, 11 * s));
        In(c, g, cloud, colour);
    }

    private static void DrawHarbour(ArtCanvas c, Glass g, bool night)
    {
        Sky(c, g, Hex(night ? "#0d1740" : "#8fd3ff"), Hex(night ? "#2a3f7a" : "#d8f1ff"));
        if (night)
        {
            Stars(c, g, 0.6f);
            Moon(c, g, g.At(0.78f, 0.25f), 26);
        }
        else
        {
            Sun(c, g, g.At(0.8f, 0.24f), 30);
            Cloud(c, g, g.At(0.18f, 0.34f), 1f, Hex("#ffffffee"));
        }
        // The sea takes the lowest 70 pixels, so its top is at y = 174; waves and boat are placed
        // from this line.
        var seaTop = g.Bottom - 70;
        In(c, g, Shape.Rect(g.X, seaTop, g.W, 70), Paint.Vertical(seaTop, g.Bottom, Hex(night ? "#1c3566" : "#4fb3e8"), Hex(night ? "#0e1f44" : "#2c86c9")));
        for (var i = 0; i < 4; i++)
            In(c, g, Shape.Capsule(new(g.X + 30 + i * 70, seaTop + 28 + i % 2 * 14), new(g.X + 60 + i * 70, seaTop + 28 + i % 2 * 14), 2.5f), Hex(night ? "#ffffff44" : "#ffffffaa"));
        // Only x comes from the fraction; y is replaced so that the boat follows the waterline.
        // The deck is 4 pixels above it and the hull, 14 deep, dips 10 below.
        var boat = g.At(0.62f, 0f) with { Y = seaTop - 4 };
        var hull = Shape.Polygon(boat + new Vector2(-34, 0), boat + new Vector2(34, 0), boat + new Vector2(24, 14), boat + new Vector2(-24, 14));
        var sail = Shape.Polygon(boat + new Vector2(-2, -4), boat + new Vector2(-2, -46), boat + new Vector2(26, -4));
        In(c, g, hull, night ? Hex("#2a1d3a") : Red);
        In(c, g, sail, night ? Hex("#6d7aa8") : Color.White);
        if (night) In(c, g, Shape.Circle(boat + new Vector2(-20, -6), 4), Hex("#ffd77a"));
        // Stroked directly on the canvas, hence the explicit intersection with the clip.
        c.Stroke(hull.Union(sail).Intersect(g.Clip), 2, Outline);
    }

    private static void DrawCity(ArtCanvas c, Glass g, bool night)
    {
        Sky(c, g, Hex(night ? "#120d33" : "#9fd4ff"), Hex(night ? "#4a2f6b" : "#fbe2c8"));
        if (night) Stars(c, g, 0.35f);
        else Cloud(c, g, g.At(0.55f, 0.18f), 0.8f, Hex("#ffffffdd"));
        Color[] towers = night ? [Hex("#1d1a3a"), Hex("#26214a"), Hex("#2e2856")] : [Hex("#7d93b2"), Hex("#93a8c4"), Hex("#6b7f9e")];
        float[] heights = [120, 170, 95, 200, 140, 110, 160];
        // Starts 6 pixels left of the pane so that the row of towers has no gap at the edge; the
        // overhang is clipped.
        var x = g.X - 6;
        for (var i = 0; i < heights.Length; i++)
        {
            // The remainder is taken before the addition, so widths vary between 40 and 59: i = 1
            // gives 53, i = 2 gives 46, i = 3 gives 59.
            var width = 40f + i * 13 % 20;
            var top = g.Bottom - heights[i];
            In(c, g, Shape.Rect(x, top, width, heights[i]), towers[i % towers.Length]);
            for (var wy = top + 12; wy < g.Bottom - 10; wy += 18)
                for (var wx = x + 7; wx < x + width - 10; wx += 12)
                {
                    // Lights follow from the window's position and not from a random number, so
                    // the picture comes out the same each time. The first window, at (21, 136),
                    // gives 555 % 5 = 0 at night and is lit; by day 157 % 4 = 1 leaves it dark.
                    var lit = night ? (int)(wx * 7 + wy * 3) % 5 < 3 : (int)(wx + wy) % 4 == 0;
                    In(c, g, Shape.Rect(wx, wy, 6, 9), lit ? Hex(night ? "#ffd77a" : "#e8f4ff") : Hex(night ? "#34305e" : "#5d7190"));
                }
            x += width + 2;
        }
    }

    private static void DrawMountains(ArtCanvas c, Glass g, bool night)
    {
        Sky(c, g, Hex(night ? "#0b1633" : "#a9dcff"), Hex(night ? "#27406b" : "#e9f7ff"));
        if (night)
        {
            Stars(c, g, 0.45f);
            Moon(c, g, g.At(0.2f, 0.22f), 22);
        }
        else Sun(c, g, g.At(0.22f, 0.22f), 24);
        Color far = Hex(night ? "#2c3e63" : "#8aa7c7"), near = Hex(night ? "#1f3347" : "#5e8a6a");
        // The outline starts and ends outside the pane, so the slopes run off both sides.
        In(c, g, Shape.Polygon(g.At(-0.1f, 1f), g.At(0.3f, 0.3f), g.At(0.6f, 0.75f), g.At(0.8f, 0.35f), g.At(1.1f, 1f)), far);
        // The snow cap shares its tip (0.3, 0.3) with the left peak above, and the next one shares
        // (0.8, 0.35) with the right peak. Move a peak and its cap together. The fourth point lies
        // higher than its neighbours and notches the lower edge.
        In(c, g, Shape.Polygon(g.At(0.24f, 0.41f), g.At(0.3f, 0.3f), g.At(0.36f, 0.41f), g.At(0.3f, 0.38f)), Hex(night ? "#c8d4ea" : "#ffffff"));
        In(c, g, Shape.Polygon(g.At(0.74f, 0.45f), g.At(0.8f, 0.35f), g.At(0.86f, 0.45f), g.At(0.8f, 0.42f)), Hex(night ? "#c8d4ea" : "#ffffff"));
        // The ellipse is centred below the pane, so only its top shows, as a rounded hill. Other
        // scenes make their ground the same way.
        In(c, g, Shape.Ellipse(g.At(0.5f, 1.05f), g.W * 0.7f, 60), near);
        for (var i = 0; i < 5; i++) Pine(c, g, g.At(0.1f + i * 0.2f, 0.93f), 20 + i % 2 * 8, Hex(night ? "#14261f" : "#2f6b45"));
    }

    /// <summary>
    /// The foot is where the crown ends; the trunk goes 8 pixels further down. The crown is 2 h
    /// tall and 1.4 h wide, so h = 20 gives 40 by 28.
    /// </summary>
    private static void Pine(ArtCanvas c, Glass g, Vector2 foot, float h, Color colour)
    {
        In(c, g, Shape.Polygon(foot + new Vector2(0, -h * 2f), foot + new Vector2(h * 0.7f, 0), foot + new Vector2(-h * 0.7f, 0)), colour);
        In(c, g, Shape.Rect(foot.X - 2, foot.Y, 4, 8), WoodDark);
    }

    private static void DrawForest(ArtCanvas c, Glass g, bool night)
    {
        Sky(c, g, Hex(night ? "#0c1a2e" : "#b8e6ff"), Hex(night ? "#1f3b3a" : "#eafbe8"));
        if (night) Stars(c, g, 0.4f);
        else Cloud(c, g, g.At(0.6f, 0.2f), 0.7f, Hex("#ffffffdd"));
        In(c, g, Shape.Ellipse(g.At(0.5f, 1.1f), g.W * 0.8f, 90), Hex(night ? "#1b3326" : "#7cc36a"));
        Color[] crowns = night ? [Hex("#1f4030"), Hex("#18352a")] : [Hex("#3f9a4f"), Hex("#58b05a")];
        for (var i = 0; i < 6; i++)
        {
            var foot = g.At(0.06f + i * 0.18f, 0.9f + i % 2 * 0.05f);
            In(c, g, Shape.Rect(foot.X - 4, foot.Y - 24, 8, 30), Hex(night ? "#3b2a1f" : "#8e5a32"));
            // Drawn after the trunk, whose top is 24 above the foot: the crown's lower edge is 16
            // to 8 above it, depending on the radius of 24, 28 or 32, so the two always overlap.
            In(c, g, Shape.Circle(foot + new Vector2(0, -40), 24 + i % 3 * 4), crowns[i % 2]);
        }
        // Fireflies appear only at night, each a small bright dot over a faint wider disc.
        if (!night) return;
        foreach (var (u, v) in new[] { (0.2f, 0.6f), (0.45f, 0.7f), (0.7f, 0.55f), (0.85f, 0.72f), (0.35f, 0.5f) })
        {
            In(c, g, Shape.Circle(g.At(u, v), 7), Hex("#e8ff8a33"));
            In(c, g, Shape.Circle(g.At(u, v), 2.5f), Hex("#f4ffb0"));
        }
    }

    private static void DrawBeach(ArtCanvas c, Glass g, bool night)
    {
        Sky(c, g, Hex(night ? "#101c45" : "#6fd0ff"), Hex(night ? "#3d3f7a" : "#fff2c2"));
        if (night)
        {
            Stars(c, g, 0.5f);
            Moon(c, g, g.At(0.45f, 0.25f), 22);
        }
        else Sun(c, g, g.At(0.45f, 0.3f), 30);
        var seaTop = g.Bottom - 90;
        In(c, g, Shape.Rect(g.X, seaTop, g.W, 50), Paint.Vertical(seaTop, seaTop + 50, Hex(night ? "#23407a" : "#2fb5d9"), Hex(night ? "#15305e" : "#1e93c2")));
        In(c, g, Shape.Ellipse(g.At(0.5f, 1.12f), g.W * 0.75f, 70), Hex(night ? "#8a7f6a" : "#f7dc9c"));
        var trunk = g.At(0.8f, 1f);
        In(c, g, Shape.Capsule(trunk, trunk + new Vector2(-26, -110), 6), Hex(night ? "#4a3a2a" : "#a8743f"));
        var crown = trunk + new Vector2(-26, -112);
        foreach (var angle in new[] { -160f, -120f, -60f, -20f, 20f })
        {
            // Angles are measured with y pointing down, so negative ones point up. Adding 0.6
            // before scaling lowers each tip by 26.4 pixels and makes the leaves droop: at -20
            // degrees the tip ends 11 pixels below the crown, at -60 about 12 above.
            var tip = crown + new Vector2(MathF.Cos(angle * MathF.PI / 180f), MathF.Sin(angle * MathF.PI / 180f) + 0.6f) * 44;
            In(c, g, Shape.Capsule(crown, tip, 7), Hex(night ? "#1d3b2a" : "#3fa860"));
        }
    }

    private static void DrawSnow(ArtCanvas c, Glass g, bool night)
    {
        Sky(c, g, Hex(night ? "#101f44" : "#bcd7f0"), Hex(night ? "#34507e" : "#f2f7ff"));
        In(c, g, Shape.Ellipse(g.At(0.5f, 1.15f), g.W * 0.8f, 90), Hex(night ? "#c9d6ea" : "#ffffff"));
        for (var i = 0; i < 3; i++)
        {
            var foot = g.At(0.18f + i * 0.3f, 0.88f + i % 2 * 0.04f);
            In(c, g, Shape.Rect(foot.X - 24, foot.Y - 34, 48, 34), Hex(night ? "#5a4a5e" : "#d9a066"));
            // The roof starts 2 pixels below the top of the wall and stands out 8 on each side, so
            // no gap shows between them.
            In(c, g, Shape.Polygon(foot + new Vector2(-32, -32), foot + new Vector2(0, -60), foot + new Vector2(32, -32)), Hex(night ? "#e8eef8" : "#ffffff"));
            In(c, g, Shape.Rect(foot.X - 7, foot.Y - 24, 14, 14), Hex(night ? "#ffd77a" : "#8fd3ff"));
        }
        for (var i = 0; i < 16; i++)
        {
            // The remainders scatter the flakes in a fixed pattern and keep them in the upper
            // three quarters of the pane: i = 3 gives u = 0.411 and v = 0.873 - 0.75 = 0.123.
            var at = g.At((i * 0.137f) % 1f, (i * 0.291f) % 0.75f);
            In(c, g, Shape.Circle(at, 2.5f + i % 3), Hex(night ? "#ffffffcc" : "#ffffff"));
        }
    }

    private static void DrawDesert(ArtCanvas c, Glass g, bool night)
    {
        Sky(c, g, Hex(night ? "#1a0f3a" : "#ffcf7a"), Hex(night ? "#5a3270" : "#ffefc2"));
        if (night)
        {
            Stars(c, g, 0.55f);
            Moon(c, g, g.At(0.7f, 0.28f), 32);
        }
        else Sun(c, g, g.At(0.7f, 0.3f), 34);
        In(c, g, Shape.Ellipse(g.At(0.25f, 1.05f), g.W * 0.55f, 80), Hex(night ? "#6b4a5a" : "#f0b35e"));
        In(c, g, Shape.Ellipse(g.At(0.85f, 1.12f), g.W * 0.5f, 80), Hex(night ? "#5a3e50" : "#e39c45"));
        var foot = g.At(0.3f, 0.88f);
        Color cactus = Hex(night ? "#2f4a3a" : "#4f9a4f");
        // Trunk and arms are capsules of one opaque colour. Each arm is a sideways piece and an
        // upright one sharing an end point, so the round ends merge into a smooth elbow.
        In(c, g, Shape.Capsule(foot, foot + new Vector2(0, -70), 9), cactus);
        In(c, g, Shape.Capsule(foot + new Vector2(0, -30), foot + new Vector2(-22, -30), 6), cactus);
        In(c, g, Shape.Capsule(foot + new Vector2(-22, -30), foot + new Vector2(-22, -52), 6), cactus);
        In(c, g, Shape.Capsule(foot + new Vector2(0, -44), foot + new Vector2(18, -44), 6), cactus);
        In(c, g, Shape.Capsule(foot + new Vector2(18, -44), foot + new Vector2(18, -62), 6), cactus);
    }

    private static void DrawReef(ArtCanvas c, Glass g, bool night)
    {
        // Sky supplies the water here, as the whole pane is under the surface.
        Sky(c, g, Hex(night ? "#06183a" : "#5fd0e8"), Hex(night ? "#020b1f" : "#1a78b8"));
        if (!night)
        {
            for (var i = 0; i < 3; i++)
                In(c, g, Shape.Polygon(g.At(0.1f + i * 0.3f, 0f), g.At(0.2f + i * 0.3f, 0f), g.At(0.35f + i * 0.3f, 1f), g.At(0.2f + i * 0.3f, 1f)), Hex("#ffffff22"));
        }
        Color[] corals = night ? [Hex("#6a2e5a"), Hex("#2e5a6a"), Hex("#5a4a2e")] : [Hex("#ff7f6a"), Hex("#ffb45c"), Hex("#c86bd1")];
        for (var i = 0; i < 5; i++)
        {
            var foot = g.At(0.08f + i * 0.22f, 1f);
            In(c, g, Shape.Capsule(foot, foot + new Vector2(-10, -50 - i % 2 * 20), 6), corals[i % 3]);
            In(c, g, Shape.Capsule(foot + new Vector2(-4, -24), foot + new Vector2(14, -56), 5), corals[i % 3]);
        }
        // The sand is painted after the corals to bury their feet, which stand on the lower edge
        // of the pane.
        In(c, g, Shape.Rect(g.X, g.Bottom - 14, g.W, 14), Hex(night ? "#2a2a3a" : "#f2d59a"));
        foreach (var (u, v, colour) in new[] { (0.3f, 0.35f, "#ffd23c"), (0.7f, 0.5f, "#ff7f50"), (0.55f, 0.22f, "#4bd1ff") })
        {
            var at = g.At(u, v);
            // The tail's point is 12 pixels right of the centre, inside the body that reaches 14,
            // so the two join and the fish faces left.
            var fish = Shape.Ellipse(at, 14, 8).Union(Shape.Polygon(at + new Vector2(12, 0), at + new Vector2(22, -7), at + new Vector2(22, 7)));
            In(c, g, fish, night ? Hex("#9fe8ff55") : Hex(colour));
        }
        for (var i = 0; i < 6; i++) c.Stroke(Shape.Circle(g.At(0.15f + i * 0.15f, 0.7f - i % 3 * 0.2f), 3 + i % 2 * 2).Intersect(g.Clip), 1.5f, Hex("#ffffff88"));
        if (!night) return;
        var jelly = g.At(0.8f, 0.25f);
        In(c, g, Shape.Circle(jelly, 24), Hex("#d08bff33"));
        // The rectangle removes everything from 2 pixels below the centre down, which leaves a
        // dome.
        In(c, g, Shape.Ellipse(jelly, 14, 10).Subtract(Shape.Rect(jelly.X - 15, jelly.Y + 2, 30, 12)), Hex("#e9b8ff"));
    }

    private static void DrawBlossom(ArtCanvas c, Glass g, bool night)
    {
        Sky(c, g, Hex(night ? "#1a1238" : "#bfe6ff"), Hex(night ? "#4a2a5a" : "#fff0f5"));
        if (night)
        {
            Stars(c, g, 0.4f);
            Moon(c, g, g.At(0.5f, 0.2f), 20);
        }
        In(c, g, Shape.Ellipse(g.At(0.5f, 1.1f), g.W * 0.8f, 70), Hex(night ? "#2d3a2e" : "#9ed38a"));
        Color petal = Hex(night ? "#c48ab0" : "#ffb7cf"), deep = Hex(night ? "#9c6b8e" : "#ff8fb5");
        foreach (var (u, r) in new[] { (0.2f, 46f), (0.78f, 52f) })
        {
            var foot = g.At(u, 1f);
            In(c, g, Shape.Capsule(foot, foot + new Vector2(0, -80), 6), Hex(night ? "#3b2a2a" : "#7a4a3a"));
            var crown = foot + new Vector2(0, -100);
            // The side lobes are shifted by 0.7 r and have that same radius, so the crown reaches
            // 1.4 r to each side: about 64 pixels for r = 46.
            In(c, g, Shape.Circle(crown, r).Union(Shape.Circle(crown + new Vector2(-r * 0.7f, 16), r * 0.7f)).Union(Shape.Circle(crown + new Vector2(r * 0.7f, 14), r * 0.7f)), petal);
            for (var k = 0; k < 6; k++) In(c, g, Shape.Circle(crown + new Vector2((k - 2.5f) * 14, (k % 2) * 14 - 6), 5), deep);
        }
        // Adding 0.1 after the remainder keeps v between 0.1 and 0.9, away from the upper and
        // lower edges.
        for (var i = 0; i < 10; i++) In(c, g, Shape.Ellipse(g.At((i * 0.173f + 0.05f) % 1f, (i * 0.31f) % 0.8f + 0.1f), 4, 2.5f), petal);
        if (night) In(c, g, Shape.Circle(g.At(0.5f, 0.8f), 16), Hex("#ffb45c55"));
    }

    private static void DrawSpace(ArtCanvas c, Glass g, bool night)
    {
        Sky(c, g, Hex(night ? "#05030f" : "#1b1f5a"), Hex(night ? "#1a0f3a" : "#3e4aa0"));
        Stars(c, g);
        foreach (var (u, v) in new[] { (0.15f, 0.75f), (0.5f, 0.6f), (0.7f, 0.85f), (0.95f, 0.1f) }) In(c, g, Shape.Circle(g.At(u, v), 1.8f), Hex("#ffffff"));
        // The pivot equals the ellipse's centre, so the cloud tilts in place; another pivot would
        // also move it. It is drawn before the planet to stay behind it.
        if (night) In(c, g, Shape.Ellipse(g.At(0.35f, 0.55f), 90, 34).Rotate(-20, g.At(0.35f, 0.55f)), Hex("#b86bff30"));
        var planet = g.At(0.68f, 0.48f);
        In(c, g, Shape.Circle(planet, 38), Paint.Radial(planet - new Vector2(12, 14), 50, Hex("#ffd27a"), Hex("#e07a4f")));
        // The ring is an outline, not a fill, and reaches 24 pixels beyond the planet's radius of
        // 38 on either side.
        c.Stroke(Shape.Ellipse(planet, 62, 12).Rotate(-15, planet).Intersect(g.Clip), 4, Hex("#fff1c8"));
        In(c, g, Shape.Ellipse(g.At(0.5f, 1.2f), g.W * 0.7f, 70), Hex("#8c8fa8"));
        foreach (var (u, r) in new[] { (0.25f, 10f), (0.6f, 7f) }) In(c, g, Shape.Circle(g.At(u, 0.93f), r), Hex("#6f7290"));
    }
}
