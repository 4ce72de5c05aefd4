/*
 * Paints one character from a look and a pose onto a canvas of any size. Draw works out a scale
 * and an origin, wraps them with the canvas in a short-lived Figure, and calls PaintAll, which
 * runs the part methods from back to front. The parts share no mutable state: each derives its
 * position from Cx, Bob, BodyWidth and HeadCentre, and turns design units into canvas units
 * through P, L and R. The order of calls in PaintAll is therefore what decides which part covers
 * which.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>
/// A pose sets the legs, arms, eyes, mouth, cheek colour and body lift. Clothes, hair and headwear
/// do not test it; they follow the lift through Bob and HeadCentre.
/// </summary>
public enum Pose
{
    Idle,
    Walk,
    /// <summary>The other half of a step: legs and arms swapped.</summary>
    WalkOther,
    Happy,
    Angry,
    /// <summary>Standing, eyes shut for a blink.</summary>
    Blink,
}

public enum HairStyle
{
    Short,
    Bob,
    Ponytail,
    Bun,
    Curly,
    Braids,
    Mohawk,
    Spiky,
    Twintails,
    Long,
    Bald,
    Parted,
}

public enum Headwear
{
    None,
    Cap,
    Bandana,
    Beanie,
    StrawHat,
    ChefToque,
    CaptainHat,
    Headband,
    Tiara,
}

/// <summary>
/// Each extra is one bit, so several combine with | and are tested singly with HasFlag. A new one
/// needs the next free power of two, 64.
/// </summary>
[Flags]
public enum Extras
{
    None = 0,
    Glasses = 1,
    Beard = 2,
    Scarf = 4,
    Bowtie = 8,
    Monocle = 16,
    Shawl = 32,
}

/// <summary>What sets one character apart: colours, build, hair, headwear and small extras; no apron off duty.</summary>
public sealed record CharacterLook(
    Color Skin,
    Color Hair,
    HairStyle Style,
    Color Shirt,
    Color? Apron,
    float Build = 1f,
    Headwear Headwear = Headwear.None,
    Color? HeadwearColour = null,
    Extras Extras = Extras.None);

/// <summary>
/// Paints a full-figure character in the house style into a 120 × 160 frame (any frame size scales it): feet
/// at the bottom, a big friendly head, arms and face set by the pose.
/// </summary>
public static partial class CharacterPainter
{
    public const int Width = 120;
    public const int Height = 160;

    private static readonly Color Ink = Hex("#3b2a1a");
    private static readonly Color Trousers = Hex("#4d4160");
    private static readonly Color Shoes = Hex("#5a3a22");
    private static readonly Color Blush = Hex("#ff8a8a70");

    public static void Draw(ArtCanvas c, CharacterLook look, Pose pose)
    {
        // The smaller ratio makes the whole frame fit. Spare width is split evenly and spare
        // height goes above the head, so the feet keep to the bottom edge. A 120 × 170 canvas
        // gives a scale of 1 and an origin of (0, 10).
        var s = Math.Min(c.Width / (float)Width, c.Height / (float)Height);
        var f = new Figure(c, look, pose, s, new Vector2((c.Width - Width * s) / 2f, c.Height - Height * s));
        f.PaintAll();
    }

    /// <summary>One character being painted; every coordinate is in the 120 × 160 design frame.</summary>
    private readonly partial struct Figure(ArtCanvas c, CharacterLook look, Pose pose, float scale, Vector2 origin)
    {
        private const float Cx = 60f;
        /// <summary>
        /// Negative values lift the figure, as y grows downwards. The feet and ground shadow ignore
        /// this, so a lifted body stretches the legs instead of leaving the ground.
        /// </summary>
        private float Bob => pose is Pose.Walk or Pose.WalkOther ? -2f : pose == Pose.Happy ? -4f : 0f;
        /// <summary>
        /// Build widens the torso, and with it the arms, apron and shawl; head and legs keep their
        /// size.
        /// </summary>
        private float BodyWidth => 44f * look.Build;
        private Vector2 HeadCentre => new(Cx, 52f + Bob);
        private const float HeadRadius = 27f;

        /// <summary>
        /// P is for positions and adds the origin; L is for lengths and only scales. R converts its
        /// own arguments, so pass it plain design units, not results of P or L.
        /// </summary>
        private Vector2 P(float x, float y) => origin + new Vector2(x, y) * scale;
        private float L(float v) => v * scale;

        /// <summary>A rectangle in design units, optionally rounded.</summary>
        private Shape R(float x, float y, float width, float height, float radius = 0f) =>
            Shape.RoundedRect(origin.X + x * scale, origin.Y + y * scale, width * scale, height * scale, radius * scale);

        /// <summary>
        /// Later parts cover earlier ones. The back of the shawl and the back hair must precede
        /// Body, Face must follow Head, and FaceExtras comes last so that glasses lie over the eyes
        /// and a beard over the cheeks.
        /// </summary>
        public void PaintAll()
        {
            c.Shadow(Shape.Ellipse(P(Cx, 152), L(30 * look.Build), L(6)), Hex("#2a160a44"), L(5), Vector2.Zero);
            Legs();
            if (look.Extras.HasFlag(Extras.Shawl)) Shawl(back: true);
            BackHair();
            Body();
            Arms();
            Head();
            Face();
            FrontHair();
            HeadwearShape();
            FaceExtras();
        }

        private void Legs()
        {
            // Walk spreads the feet to x 43 and 75, while WalkOther brings them together at 56 and
            // 64; alternating the two reads as a step. The feet also differ by one unit in height.
            var (left, right) = pose switch
            {
                Pose.Walk => (new Vector2(Cx - 17, 146), new Vector2(Cx + 15, 145)),
                Pose.WalkOther => (new Vector2(Cx - 4, 145), new Vector2(Cx + 4, 146)),
                _ => (new Vector2(Cx - 10, 146), new Vector2(Cx + 10, 146)),
            };
            // Hips start at y 122, inside the torso that ends at 128, so Body hides the round tops
            // of the legs.
            foreach (var (hip, foot) in new[] { (new Vector2(Cx - 9, 122 + Bob), left), (new Vector2(Cx + 9, 122 + Bob), right) })
            {
                var leg = Shape.Capsule(P(hip.X, hip.Y), P(foot.X, foot.Y - 3), L(7));
                c.Styled(leg, Trousers, L(3));
                // The shoe shifts 2 units away from the centre line so that the toes point
                // outwards. This goes by the foot's position, not by which leg it is.
                var shoe = Shape.Ellipse(P(foot.X + (foot.X < Cx ? -2 : 2), foot.Y + 2), L(10), L(5.5f));
                c.Fill(shoe, Shoes);
                c.Stroke(shoe, L(2.5f), Outline);
            }
        }

        private void Body()
        {
            var w = BodyWidth;
            var top = 78f + Bob;
            var torso = R(Cx - w / 2, top, w, 50, 17);
            c.Styled(torso, Paint.Vertical(P(0, top).Y, P(0, top + 50).Y, Shade(look.Shirt, 0.15f), Shade(look.Shirt, -0.15f)), L(3.5f));
            // Clothing is layered from here on: the bowtie lies over the apron, the scarf over
            // both, and the front of the shawl over everything on the torso.
            if (look.Apron is { } apron) Apron(apron, w, top);
            if (look.Extras.HasFlag(Extras.Bowtie)) Bowtie(top);
            if (look.Extras.HasFlag(Extras.Scarf)) Scarf(top);
            if (look.Extras.HasFlag(Extras.Shawl)) Shawl(back: false);
        }

        private void Apron(Color colour, float w, float top)
        {
            // The bib ends at top + 32 and the skirt starts at top + 26, so their union has one
            // outline without a seam. The skirt reaches top + 54, 4 units below the torso.
            var apron = R(Cx - w * 0.28f, top + 10, w * 0.56f, 22, 5).Union(R(Cx - w / 2 + 5, top + 26, w - 10, 28, 9));
            c.Fill(apron, Paint.Vertical(P(0, top + 10).Y, P(0, top + 54).Y, Shade(colour, 0.1f), Shade(colour, -0.1f)));
            c.Stroke(apron, L(2.5f), Outline);
            c.Stroke(R(Cx - 8, top + 32, 16, 10, 3), L(2), Shade(colour, -0.4f));
            foreach (var side in new[] { -1f, 1f })
                c.Fill(Shape.Capsule(P(Cx + side * w * 0.26f, top + 11), P(Cx + side * 9, top - 1), L(1.8f)), Shade(colour, -0.3f));
        }

        private void Arms()
        {
            var w = BodyWidth;
            var top = 78f + Bob;
            foreach (var side in new[] { -1f, 1f })
            {
                // The shoulder lies 4 units inside the torso's edge, so the sleeve grows out of
                // the body without a gap.
                var shoulder = new Vector2(Cx + side * (w / 2 - 4), top + 10);
                var (elbow, hand) = ArmPose(side, w, top);
                // Joining upper arm and forearm before styling avoids an outline across the elbow.
                var sleeve = Shape.Capsule(P(shoulder.X, shoulder.Y), P(elbow.X, elbow.Y), L(6.5f)).Union(Shape.Capsule(P(elbow.X, elbow.Y), P(hand.X, hand.Y), L(6)));
                c.Styled(sleeve, Shade(look.Shirt, -0.08f), L(3));
                var palm = Shape.Circle(P(hand.X, hand.Y), L(6.5f));
                c.Fill(palm, look.Skin);
                c.Stroke(palm, L(2.5f), Outline);
            }
        }

        /// <summary>
        /// Offsets are measured from the torso's edge, so arms follow Build. Happy raises the hands
        /// above the shoulders; Angry pushes the elbows out and brings the hands back to the hips.
        /// At Build 1.3 a raised palm reaches 49.1 units from the centre, within the frame's 60. In
        /// the walking arm, &lt; binds tighter than ==: at Build 1, Walk puts the hands at x 28 and
        /// 90, WalkOther at 40 and 78.
        /// </summary>
        private (Vector2 Elbow, Vector2 Hand) ArmPose(float side, float w, float top) => pose switch
        {
            Pose.Happy => (new Vector2(Cx + side * (w / 2 + 10), top + 2), new Vector2(Cx + side * (w / 2 + 14), top - 16)),
            Pose.Angry => (new Vector2(Cx + side * (w / 2 + 12), top + 24), new Vector2(Cx + side * (w / 2 - 2), top + 38)),
            // Walking: one hand swings forward as the other swings back, and the other way round on the next step.
            Pose.Walk or Pose.WalkOther => (new Vector2(Cx + side * (w / 2 + 4), top + 24),
                new Vector2(Cx + side * (w / 2 + 3) + (side < 0 == (pose == Pose.Walk) ? -7f : 5f), top + 38)),
            _ => (new Vector2(Cx + side * (w / 2 + 3), top + 24), new Vector2(Cx + side * (w / 2 + 3), top + 40)),
        };

        private void Head()
        {
            var h = HeadCentre;
            c.Fill(R(Cx - 7, h.Y + 20, 14, 10), Shade(look.Skin, -0.12f));
            foreach (var side in new[] { -1f, 1f })
            {
                var ear = Shape.Circle(P(h.X + side * 26, h.Y + 4), L(6));
                c.Fill(ear, Shade(look.Skin, -0.05f));
                c.Stroke(ear, L(2.5f), Outline);
            }
            // Painted after the neck and ears, so the head covers the neck's top and the inner
            // part of each ear.
            var head = Shape.Circle(P(h.X, h.Y), L(HeadRadius));
            // The light sits up and to the left. The far rim is 27 + 12.8 = 39.8 units from it, so
            // the radius of 40 reaches the plain skin colour just at the lower right edge.
            c.Styled(head, Paint.Radial(P(h.X - 8, h.Y - 10), L(40), Shade(look.Skin, 0.15f), look.Skin), L(3.5f));
        }

        private void Face()
        {
            var h = HeadCentre;
            foreach (var side in new[] { -1f, 1f })
            {
                c.Fill(Shape.Ellipse(P(h.X + side * 16, h.Y + 12), L(5), L(3)), pose == Pose.Angry ? Hex("#ff5a5a90") : Blush);
                Eye(new Vector2(h.X + side * 10, h.Y + 4), side);
            }
            Mouth(new Vector2(h.X, h.Y + 14));
        }

        private void Eye(Vector2 at, float side)
        {
            if (pose == Pose.Blink)
            {
                c.Fill(Shape.Capsule(P(at.X - 4.2f, at.Y + 1), P(at.X + 4.2f, at.Y + 1), L(1.5f)), Ink);
                return;
            }
            if (pose == Pose.Happy)
            {
                // The box keeps the upper part of the ring, from at.Y - 6 to at.Y + 1, which
                // leaves a smiling, upward-curved eye.
                var arc = Shape.Circle(P(at.X, at.Y + 2), L(5)).Edge(L(3)).Intersect(R(at.X - 8, at.Y - 6, 16, 7));
                c.Fill(arc, Ink);
                return;
            }
            var eye = Shape.Ellipse(P(at.X, at.Y), L(3.6f), L(pose == Pose.Angry ? 3.6f : 4.6f));
            c.Fill(eye, Ink);
            // The glint has the same offset in both eyes rather than a mirrored one, as if lit
            // from one side.
            c.Fill(Shape.Circle(P(at.X + 1.2f, at.Y - 1.6f), L(1.3f)), Color.White);
            if (pose != Pose.Angry) return;
            // Multiplying by side mirrors the brow: its outer end is 10 units above the eye and
            // its inner end 5, so both brows slope down towards the nose.
            var brow = Shape.Capsule(P(at.X + side * 6, at.Y - 10), P(at.X - side * 5, at.Y - 5), L(2f));
            c.Fill(brow, Ink);
        }

        private void Mouth(Vector2 at)
        {
            switch (pose)
            {
                case Pose.Happy:
                    var open = Shape.Circle(P(at.X, at.Y - 2), L(7)).Intersect(R(at.X - 8, at.Y - 2, 16, 9));
                    c.Fill(open, Hex("#8a2d2d"));
                    // Clipping the tongue to the mouth keeps it inside the lips, and the stroke
                    // comes last so that the fill does not cover it.
                    c.Fill(Shape.Ellipse(P(at.X, at.Y + 3), L(3.5f), L(2)).Intersect(open), Hex("#ff8f8f"));
                    c.Stroke(open, L(2), Ink);
                    break;
                case Pose.Angry:
                    // The circle's centre lies below the mouth and the box keeps its upper arc, a
                    // frown. The default case does the reverse: centre above, lower arc kept, a
                    // smile.
                    c.Fill(Shape.Circle(P(at.X, at.Y + 7), L(6)).Edge(L(2.6f)).Intersect(R(at.X - 8, at.Y - 2, 16, 7)), Ink);
                    break;
                default:
                    c.Fill(Shape.Circle(P(at.X, at.Y - 4), L(6)).Edge(L(2.6f)).Intersect(R(at.X - 8, at.Y - 1, 16, 6)), Ink);
                    break;
            }
        }

        private void FaceExtras()
        {
            var h = HeadCentre;
            if (look.Extras.HasFlag(Extras.Glasses))
            {
                foreach (var side in new[] { -1f, 1f }) c.Stroke(Shape.Circle(P(h.X + side * 10, h.Y + 4), L(7)), L(2.5f), Ink);
                c.Fill(Shape.Capsule(P(h.X - 3, h.Y + 3), P(h.X + 3, h.Y + 3), L(1.2f)), Ink);
            }
            if (look.Extras.HasFlag(Extras.Monocle))
            {
                c.Stroke(Shape.Circle(P(h.X + 10, h.Y + 4), L(7.5f)), L(2.5f), Gold);
                c.Fill(Shape.Capsule(P(h.X + 16, h.Y + 9), P(h.X + 20, h.Y + 30), L(0.9f)), Gold);
            }
            if (look.Extras.HasFlag(Extras.Beard))
            {
                // The box keeps the disc below h.Y + 12. The ellipse cut out round h.Y + 15 lets
                // the mouth, which is already painted at h.Y + 14, show through.
                var beard = Shape.Circle(P(h.X, h.Y + 8), L(25)).Intersect(R(h.X - 30, h.Y + 12, 60, 24))
                    .Subtract(Shape.Ellipse(P(h.X, h.Y + 15), L(6), L(4)));
                c.Fill(beard, look.Hair);
                c.Stroke(beard, L(2.5f), Outline);
            }
        }

        private void Bowtie(float top)
        {
            var at = new Vector2(Cx, top + 4);
            var tie = Shape.Polygon(P(at.X - 10, at.Y - 6), P(at.X, at.Y), P(at.X - 10, at.Y + 6))
                .Union(Shape.Polygon(P(at.X + 10, at.Y - 6), P(at.X, at.Y), P(at.X + 10, at.Y + 6)))
                .Union(Shape.Circle(P(at.X, at.Y), L(3)));
            c.Fill(tie, Red);
            c.Stroke(tie, L(2), Outline);
        }

        private void Scarf(float top)
        {
            var scarf = R(Cx - 20, top - 4, 40, 12, 6)
                .Union(R(Cx + 6, top + 2, 10, 26, 4));
            // The scarf shares the headwear's colour, so one value in the look recolours both.
            c.Styled(scarf, look.HeadwearColour ?? Red, L(2.5f));
        }

        /// <summary>
        /// Called twice for one shawl: from PaintAll before the hair and torso, then from Body on
        /// top of the clothes. Both halves take the same top and colour so that they read as one
        /// garment.
        /// </summary>
        private void Shawl(bool back)
        {
            var top = 74f + Bob;
            var colour = look.HeadwearColour ?? Hex("#9c6bb3");
            if (back)
            {
                c.Styled(R(Cx - BodyWidth / 2 - 6, top, BodyWidth + 12, 34, 14), colour, L(3));
                return;
            }
            var front = Shape.Polygon(P(Cx - BodyWidth / 2 - 4, top + 4), P(Cx + BodyWidth / 2 + 4, top + 4), P(Cx, top + 30));
            c.Fill(front, colour);
            c.Stroke(front, L(2.5f), Outline);
            c.Fill(Shape.Circle(P(Cx, top + 8), L(3.5f)), Gold);
        }
    }
}
