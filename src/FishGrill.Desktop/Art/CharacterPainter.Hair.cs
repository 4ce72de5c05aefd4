/*
 * Draws the hair and headwear of a Figure in three passes that PaintAll places among the other
 * body parts. BackHair runs before the torso, FrontHair after the face, and HeadwearShape straight
 * after that, so a hat covers the fringe. A style may add to one hair pass or to both. The passes
 * build their shapes round HeadCentre in design units, through P, L and R, and hair shapes go to
 * Hair for their gradient and outline. Canvas, look, scale and origin come from the struct's
 * constructor parameters, and nothing is kept between calls.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

// Hair behind and in front of the head, and what sits on it.
public static partial class CharacterPainter
{
    private readonly partial struct Figure
    {
        /// <summary>
        /// Red is the fallback for a look that names no colour. Braids use this colour for their
        /// ties too, so it can show even with Headwear.None.
        /// </summary>
        private Color HeadwearColour => look.HeadwearColour ?? Red;

        private void Hair(Shape shape)
        {
            // The gradient runs over the shape's own bounds, so a small braid bead goes from light
            // to dark just as a full head of hair does. Pieces joined by Union share one gradient
            // and outline; pieces passed in separate calls each get their own.
            c.Fill(shape, Paint.Vertical(shape.Min.Y, shape.Max.Y, Shade(look.Hair, 0.18f), Shade(look.Hair, -0.12f)));
            c.Stroke(shape, L(3), Outline);
        }

        /// <summary>The head's top down to a hairline (design y).</summary>
        private Shape Cap(float hairline, float grow = 2f)
        {
            // Clips a disc slightly larger than the head to a box that starts 40 units above the
            // head centre and ends at the hairline. With the head at y 52, Cap(h.Y - 10) keeps y
            // 12 to 42, and the disc of radius 29 starts at y 23. The hairline must lie below h.Y
            // - 40, or the box has no height; a grow above 13 would cut the crown flat.
            var h = HeadCentre;
            return Shape.Circle(P(h.X, h.Y), L(HeadRadius + grow)).Intersect(R(h.X - 40, h.Y - 40, 80, hairline - (h.Y - 40)));
        }

        /// <summary>
        /// Styles without a case here, such as Short or Spiky, show nothing behind the head. The
        /// shapes can cross the face area freely, because Head is painted later and covers the
        /// middle.
        /// </summary>
        private void BackHair()
        {
            var h = HeadCentre;
            switch (look.Style)
            {
                case HairStyle.Bob:
                    Hair(R(h.X - 31, h.Y - 20, 62, 46, 18));
                    break;
                case HairStyle.Long:
                    Hair(R(h.X - 31, h.Y - 18, 62, 72, 22));
                    break;
                case HairStyle.Ponytail:
                    Hair(Shape.Capsule(P(h.X + 22, h.Y - 14), P(h.X + 36, h.Y + 26), L(9)));
                    break;
                case HairStyle.Twintails:
                    foreach (var side in new[] { -1f, 1f }) Hair(Shape.Capsule(P(h.X + side * 28, h.Y - 10), P(h.X + side * 40, h.Y + 30), L(9)));
                    break;
                case HairStyle.Bun:
                    Hair(Shape.Circle(P(h.X, h.Y - 30), L(13)));
                    break;
                case HairStyle.Curly:
                    var curls = Shape.Circle(P(h.X, h.Y - 4), L(24));
                    for (var i = 0; i < 9; i++)
                    {
                        // Canvas y grows downwards, so angles from 0.95π to 2.05π pass over the
                        // top of the head, from just below its centre line on the left to the same
                        // height on the right. Nine curls make eight steps, hence the division by
                        // 8.
                        var a = MathF.PI * (0.95f + i * 1.1f / 8f);
                        curls = curls.Union(Shape.Circle(P(h.X + MathF.Cos(a) * 27, h.Y - 2 + MathF.Sin(a) * 27), L(10)));
                    }
                    Hair(curls);
                    break;
            }
        }

        /// <summary>
        /// A style without a case gets the default fringe, so a new HairStyle value appears as that
        /// fringe until it has its own. Running after Arms and Head lets braids hang over the
        /// shoulders and bob strands cover the ears.
        /// </summary>
        private void FrontHair()
        {
            var h = HeadCentre;
            switch (look.Style)
            {
                case HairStyle.Bald:
                    // R takes a left edge, so mirroring an 8-unit patch needs two offsets: -29 to
                    // -21 on one side, 21 to 29 on the other.
                    foreach (var side in new[] { -1f, 1f }) Hair(R(h.X + (side < 0 ? -29 : 21), h.Y - 8, 8, 14, 4));
                    c.Fill(Shape.Ellipse(P(h.X - 8, h.Y - 18), L(7), L(4)), Hex("#ffffff77"));
                    break;
                case HairStyle.Mohawk:
                    var crest = Shape.Polygon(P(h.X - 8, h.Y - 22), P(h.X - 12, h.Y - 44), P(h.X - 3, h.Y - 34), P(h.X, h.Y - 50), P(h.X + 4, h.Y - 34),
                        P(h.X + 12, h.Y - 44), P(h.X + 8, h.Y - 22));
                    Hair(crest.Union(Cap(h.Y - 22, 0).Intersect(R(h.X - 9, h.Y - 40, 18, 30))));
                    break;
                case HairStyle.Spiky:
                    var spikes = Cap(h.Y - 8);
                    for (var i = 0; i < 5; i++)
                    {
                        // Spike bases are 16 wide and 12 apart, so they overlap. For i = 0 to 4
                        // the tips lean by -4, -2, 0, 2, 4 and stand 34, 38, 42, 38, 34 units
                        // above the head centre: tallest in the middle, fanning outwards.
                        var x = h.X - 24 + i * 12;
                        spikes = spikes.Union(Shape.Polygon(P(x - 8, h.Y - 20), P(x + (i - 2) * 2, h.Y - 42 + MathF.Abs(i - 2) * 4), P(x + 8, h.Y - 20)));
                    }
                    Hair(spikes);
                    break;
                case HairStyle.Curly:
                    var fringe = Cap(h.Y - 14);
                    for (var i = 0; i < 5; i++) fringe = fringe.Union(Shape.Circle(P(h.X - 20 + i * 10, h.Y - 13), L(6.5f)));
                    Hair(fringe);
                    break;
                case HairStyle.Bob:
                    Hair(Cap(h.Y - 6).Union(R(h.X - 30, h.Y - 12, 9, 30, 4)).Union(R(h.X + 21, h.Y - 12, 9, 30, 4)));
                    break;
                case HairStyle.Parted:
                    var parted = Cap(h.Y - 10).Union(Shape.Polygon(P(h.X - 26, h.Y - 12), P(h.X - 8, h.Y - 12), P(h.X - 26, h.Y + 2)));
                    Hair(parted);
                    // Painted after Hair, whose fill would otherwise cover the parting line.
                    c.Fill(Shape.Capsule(P(h.X - 6, h.Y - 28), P(h.X - 9, h.Y - 12), L(1.3f)), Shade(look.Hair, -0.45f));
                    break;
                case HairStyle.Braids:
                    Hair(Cap(h.Y - 10));
                    foreach (var side in new[] { -1f, 1f })
                    {
                        // One Hair call per bead keeps an outline between the links. Beads of
                        // radius 6 set 10 apart overlap by 2 units, and the tie at 40 ends the
                        // braid.
                        for (var i = 0; i < 4; i++) Hair(Shape.Circle(P(h.X + side * 26, h.Y + i * 10), L(6)));
                        c.Fill(Shape.Circle(P(h.X + side * 26, h.Y + 40), L(3.5f)), HeadwearColour);
                    }
                    break;
                default:
                    // Short, ponytail, twintails, long and bun share a fringe that sweeps to one side.
                    Hair(Cap(h.Y - 10).Union(Shape.Polygon(P(h.X - 20, h.Y - 14), P(h.X + 8, h.Y - 14), P(h.X - 16, h.Y - 2))));
                    break;
            }
        }

        private void HeadwearShape()
        {
            var h = HeadCentre;
            var colour = HeadwearColour;
            switch (look.Headwear)
            {
                case Headwear.Cap:
                    // A grow of 3 puts the hat one unit outside hair made with the usual 2.
                    // Paint.Vertical works in canvas units, so P(0, y).Y converts a design height;
                    // the x passed has no effect on it.
                    c.Styled(Cap(h.Y - 12, 3), Paint.Vertical(P(0, h.Y - 30).Y, P(0, h.Y - 12).Y, Shade(colour, 0.2f), colour), L(3));
                    c.Styled(Shape.Ellipse(P(h.X + 16, h.Y - 12), L(22), L(5)), Shade(colour, -0.2f), L(3));
                    c.Fill(Shape.Circle(P(h.X, h.Y - 29), L(3)), Shade(colour, -0.3f));
                    break;
                case Headwear.Bandana:
                    c.Styled(Cap(h.Y - 12, 3), colour, L(3));
                    foreach (var (x, y) in new[] { (-14f, -20f), (0f, -26f), (12f, -18f), (-4f, -16f) }) c.Fill(Shape.Circle(P(h.X + x, h.Y + y), L(2)), Cream);
                    c.Styled(Shape.Polygon(P(h.X + 24, h.Y - 16), P(h.X + 38, h.Y - 22), P(h.X + 36, h.Y - 8)), colour, L(2.5f));
                    break;
                case Headwear.Beanie:
                    // The box cuts the dome at h.Y - 12, and the band from h.Y - 20 to h.Y - 9
                    // hides that cut.
                    c.Styled(Shape.Circle(P(h.X, h.Y - 8), L(29)).Intersect(R(h.X - 40, h.Y - 50, 80, 38)), colour, L(3));
                    c.Styled(R(h.X - 30, h.Y - 20, 60, 11, 5), Shade(colour, -0.2f), L(3));
                    c.Styled(Shape.Circle(P(h.X, h.Y - 40), L(7)), Cream, L(2.5f));
                    break;
                case Headwear.StrawHat:
                    c.Styled(Shape.Ellipse(P(h.X, h.Y - 16), L(48), L(9)), Hex("#f2d27a"), L(3));
                    c.Styled(R(h.X - 21, h.Y - 40, 42, 26, 12), Hex("#f7dc8c"), L(3));
                    c.Fill(R(h.X - 21, h.Y - 24, 42, 7), colour);
                    break;
                case Headwear.ChefToque:
                    // Squat enough to stay inside the frame when the figure jumps for joy.
                    var puff = Shape.Circle(P(h.X - 15, h.Y - 31), L(11)).Union(Shape.Circle(P(h.X, h.Y - 34), L(12))).Union(Shape.Circle(P(h.X + 15, h.Y - 31), L(11)));
                    // The puff tops out at h.Y - 46. In Pose.Happy the head centre rises to y 48,
                    // so the puff ends just 2 units below the top of the design frame.
                    c.Styled(puff.Union(R(h.X - 22, h.Y - 32, 44, 14)), Paint.Vertical(P(0, h.Y - 46).Y, P(0, h.Y - 16).Y, Color.White, Hex("#e6e1d8")), L(3));
                    c.Styled(R(h.X - 24, h.Y - 26, 48, 12, 4), Hex("#f4f0e8"), L(3));
                    break;
                case Headwear.CaptainHat:
                    c.Styled(R(h.X - 29, h.Y - 44, 58, 24, 11), Color.White, L(3));
                    c.Styled(R(h.X - 27, h.Y - 24, 54, 10, 3), colour, L(3));
                    c.Styled(Shape.Ellipse(P(h.X, h.Y - 13), L(24), L(5)), Hex("#222a38"), L(2.5f));
                    c.Styled(Shape.Star(P(h.X, h.Y - 32), L(7), L(3), 5), Gold, L(1.5f));
                    break;
                case Headwear.Headband:
                    c.Styled(R(h.X - 29, h.Y - 19, 58, 9, 4), colour, L(2.5f));
                    c.Styled(Shape.Polygon(P(h.X + 26, h.Y - 16), P(h.X + 42, h.Y - 8), P(h.X + 36, h.Y + 2)), colour, L(2.5f));
                    break;
                case Headwear.Tiara:
                    var tiara = Shape.Polygon(P(h.X - 16, h.Y - 24), P(h.X - 12, h.Y - 36), P(h.X - 5, h.Y - 28), P(h.X, h.Y - 40), P(h.X + 5, h.Y - 28),
                        P(h.X + 12, h.Y - 36), P(h.X + 16, h.Y - 24));
                    c.Styled(tiara, Gold, L(2.5f));
                    c.Fill(Shape.Circle(P(h.X, h.Y - 30), L(3)), colour);
                    break;
            }
        }
    }
}
