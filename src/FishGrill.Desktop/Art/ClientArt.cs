using System.Numerics;
using FishGrill.Game.Clients;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>
/// The clients: 24 characters by design index (0-16 ordinary people, 17-23 the special guests), each a strip of
/// idle, two walking, happy and angry frames; the order bubble, the patience gauge, coins and fame tokens.
/// </summary>
public static class ClientArt
{
    private const int W = 120, H = 170;

    private static readonly string[] Skins = ["#ffd9b8", "#f1c27d", "#e0ac69", "#c68642", "#8d5524", "#ffe0c7"];
    private static readonly string[] Shirts = ["#4ba3ef", "#ef5b4b", "#5cc85a", "#ffb020", "#9b6bdf", "#ff7fb0", "#3cc7c0", "#f08c2e"];
    private static readonly string[] Hairs = ["#3b2a1a", "#1c1c1c", "#a5642c", "#e8c46a", "#c0392b", "#d8d8d8", "#6a3d9a"];

    /// <summary>Body builds: width of the torso, height of the torso, head radius.</summary>
    private static readonly (float Width, float Height, float Head)[] Builds = [(54, 58, 26), (44, 70, 23), (64, 52, 27), (46, 48, 29)];

    public static void Register(ArtBook book)
    {
        for (var design = 0; design < 24; design++)
        {
            var d = design;
            book.Add(ClientArtKeys.Character(d), W, H, c => DrawCharacter(c, d), frames: ClientArtKeys.FrameCount);
        }
        book.Add(ClientArtKeys.Bubble, 140, 96, DrawBubble, slice: 30);
        book.Add(ClientArtKeys.GaugeBack, 110, 14, c => DrawBar(c, Hex("#3b2a1a"), Hex("#2a1a0e")), slice: 7);
        book.Add(ClientArtKeys.GaugeFill, 110, 14, c => DrawBar(c, Hex("#7ee07a"), Hex("#3fa83c")), slice: 7);
        book.Add(ClientArtKeys.AnyFish, 46, 32, DrawAnyFish);
        book.Add(ClientArtKeys.Emotion, 56, 50, DrawEmotion, frames: 2);
        book.Add(ClientArtKeys.SelectMarker, 30, 22, c => c.Styled(Shape.Polygon(new(3, 3), new(27, 3), new(15, 19)), Gold, 2.5f));
        book.Add(ClientArtKeys.Coin, 64, 64, DrawCoin);
        book.Add(ClientArtKeys.FameToken, 58, 58, c => c.Styled(Shape.Star(c.Centre, 26, 12, 5), Paint.Radial(c.Centre, 26, Hex("#fff3a0"), Hex("#ffb020")), 3f));
        book.Add(ClientArtKeys.Burst, 90, 90, c => c.Fill(Shape.Star(c.Centre, 42, 18, 8), Paint.Radial(c.Centre, 42, Hex("#ffffffee"), Hex("#ffd24a22"))));
        book.Add("client_arrow", 50, 50, c => c.Styled(Shape.Polygon(new(25, 44), new(6, 20), new(17, 20), new(17, 5), new(33, 5), new(33, 20), new(44, 20)), Green, 3f));
        book.Add("client_new_marker", 22, 22, c => c.Styled(Shape.Circle(c.Centre, 9), Red, 2.5f));
    }

    private static void DrawCharacter(ArtCanvas c, int design)
    {
        var frame = c.Frame;
        var build = Builds[design % Builds.Length];
        var skin = Hex(Skins[design * 5 % Skins.Length]);
        var shirt = Hex(Shirts[design * 7 % Shirts.Length]);
        var hair = Hex(Hairs[design * 3 % Hairs.Length]);
        var bob = frame is 1 or 2 ? -3f : frame == 3 ? -6f : 0f;
        var cx = W * 0.5f;
        var feetY = H - 12f;
        var torsoTop = feetY - 22 - build.Height + bob;
        // Legs: apart and swinging while walking.
        var stride = frame == 1 ? 7f : frame == 2 ? -7f : 0f;
        var trousers = Shade(shirt, -0.45f);
        c.Styled(Shape.Capsule(new(cx - 11 + stride, feetY - 24 + bob), new(cx - 11 + stride * 1.3f, feetY - 4), 7), trousers, 3f);
        c.Styled(Shape.Capsule(new(cx + 11 - stride, feetY - 24 + bob), new(cx + 11 - stride * 1.3f, feetY - 4), 7), trousers, 3f);
        var torso = Shape.RoundedRect(cx - build.Width / 2, torsoTop, build.Width, build.Height, build.Width * 0.35f);
        c.Shadow(torso, Shadow, 5, ShadowOffset);
        c.Styled(torso, Paint.Vertical(torsoTop, torsoTop + build.Height, shirt, Shade(shirt, -0.2f)));
        DrawArms(c, frame, cx, torsoTop, build.Width, skin, shirt);
        var headY = torsoTop - build.Head + 6;
        c.Styled(Shape.Circle(new(cx, headY), build.Head), skin);
        DrawHair(c, design, cx, headY, build.Head, hair);
        DrawFace(c, frame, cx, headY, build.Head);
        if (design >= 17) DrawGuestMark(c, design, cx, headY, build.Head);
    }

    private static void DrawArms(ArtCanvas c, int frame, float cx, float top, float width, Color skin, Color shirt)
    {
        var up = frame == 3; // happy: both arms raised
        var shake = frame == 4 ? 4f : 0f;
        foreach (var side in new[] { -1f, 1f })
        {
            var shoulder = new Vector2(cx + side * (width / 2 - 4), top + 10);
            var hand = up ? shoulder + new Vector2(side * 14, -30) : shoulder + new Vector2(side * (8 + shake), 34);
            c.Styled(Shape.Capsule(shoulder, hand, 6.5f), Shade(shirt, -0.1f), 3f);
            c.Fill(Shape.Circle(hand, 6), skin);
        }
    }

    private static void DrawHair(ArtCanvas c, int design, float cx, float y, float r, Color hair)
    {
        var style = design % 5;
        var cap = Shape.Circle(new(cx, y), r + 1).Intersect(Shape.Rect(cx - r - 2, y - r - 2, 2 * r + 4, r * 0.8f));
        switch (style)
        {
            case 0:
                c.Styled(cap, hair, 3f);
                break;
            case 1: // spiky
                c.Styled(Shape.Star(new(cx, y - r * 0.55f), r * 0.95f, r * 0.55f, 7), hair, 3f);
                break;
            case 2: // bun
                c.Styled(cap.Union(Shape.Circle(new(cx, y - r - 6), 9)), hair, 3f);
                break;
            case 3: // long sides
                c.Styled(cap.Union(Shape.RoundedRect(cx - r - 3, y - r * 0.4f, 9, r * 1.4f, 4)).Union(Shape.RoundedRect(cx + r - 6, y - r * 0.4f, 9, r * 1.4f, 4)), hair, 3f);
                break;
            default: // cap
                c.Styled(cap.Union(Shape.RoundedRect(cx - 4, y - r * 0.35f, r + 10, 7, 3)), Hex(Shirts[(design + 3) % Shirts.Length]), 3f);
                break;
        }
    }

    private static void DrawFace(ArtCanvas c, int frame, float cx, float y, float r)
    {
        var eye = Hex("#2a1a0e");
        var eyeY = y + 2;
        if (frame == 3)
        {
            // Happy: closed, smiling eyes and an open mouth.
            c.Stroke(Shape.Circle(new(cx - r * 0.38f, eyeY + 2), 4.5f).Intersect(Shape.Rect(cx - r, eyeY - 6, 2 * r, 7)), 2.5f, eye);
            c.Stroke(Shape.Circle(new(cx + r * 0.38f, eyeY + 2), 4.5f).Intersect(Shape.Rect(cx - r, eyeY - 6, 2 * r, 7)), 2.5f, eye);
            c.Styled(Shape.Ellipse(new(cx, y + r * 0.5f), 7, 5).Intersect(Shape.Rect(cx - 8, y + r * 0.5f, 16, 6)), Hex("#c0392b"), 2f);
        }
        else
        {
            c.Fill(Shape.Circle(new(cx - r * 0.38f, eyeY), 3.3f), eye);
            c.Fill(Shape.Circle(new(cx + r * 0.38f, eyeY), 3.3f), eye);
            if (frame == 4)
            {
                // Angry: slanted brows and a frown.
                c.Fill(Shape.Capsule(new(cx - r * 0.6f, eyeY - 9), new(cx - r * 0.15f, eyeY - 5), 2f), eye);
                c.Fill(Shape.Capsule(new(cx + r * 0.6f, eyeY - 9), new(cx + r * 0.15f, eyeY - 5), 2f), eye);
                c.Stroke(Shape.Circle(new(cx, y + r * 0.75f), 6).Intersect(Shape.Rect(cx - 8, y + r * 0.75f - 7, 16, 6)), 2.5f, eye);
                c.Fill(Shape.Circle(new(cx - r * 0.7f, y + r * 0.35f), 4), Hex("#ff6b6b88"));
                c.Fill(Shape.Circle(new(cx + r * 0.7f, y + r * 0.35f), 4), Hex("#ff6b6b88"));
            }
            else
            {
                c.Stroke(Shape.Circle(new(cx, y + r * 0.3f), 6).Intersect(Shape.Rect(cx - 8, y + r * 0.3f + 1, 16, 7)), 2.5f, eye);
            }
        }
    }

    /// <summary>What makes each special guest recognisable at a glance.</summary>
    private static void DrawGuestMark(ArtCanvas c, int design, float cx, float y, float r)
    {
        switch (design)
        {
            case 17: // the captain's cap
                c.Styled(Shape.RoundedRect(cx - r, y - r - 6, 2 * r, 14, 5).Union(Shape.RoundedRect(cx - r - 4, y - r + 5, 2 * r + 8, 6, 3)), Hex("#1f3a68"), 3f);
                c.Fill(Shape.Star(new(cx, y - r + 1), 5, 2.5f, 5), Gold);
                break;
            case 18: // granny's glasses and grey bun
                c.Styled(Shape.Circle(new(cx, y - r - 5), 10), Hex("#d8d8d8"), 3f);
                Glasses(c, cx, y + 2, r);
                break;
            case 19: // the chef's toque
                c.Styled(Shape.Circle(new(cx - 10, y - r - 10), 11).Union(Shape.Circle(new(cx + 10, y - r - 10), 11)).Union(Shape.Circle(new(cx, y - r - 16), 12)).Union(Shape.Rect(cx - r * 0.8f, y - r - 6, r * 1.6f, 12)), Color.White, 3f);
                break;
            case 20: // the professor's square glasses and tie
                Glasses(c, cx, y + 2, r);
                c.Styled(Shape.Polygon(new(cx, y + r + 4), new(cx - 5, y + r + 14), new(cx, y + r + 34), new(cx + 5, y + r + 14)), Red, 2f);
                break;
            case 21: // the duchess's crown
                c.Styled(Shape.Polygon(new(cx - 16, y - r + 4), new(cx - 16, y - r - 12), new(cx - 8, y - r - 3), new(cx, y - r - 16), new(cx + 8, y - r - 3), new(cx + 16, y - r - 12), new(cx + 16, y - r + 4)), Gold, 3f);
                break;
            case 22: // the master's headband
                c.Styled(Shape.Rect(cx - r, y - r * 0.55f, 2 * r, 8).Intersect(Shape.Circle(new(cx, y), r + 1)), Red, 2.5f);
                c.Styled(Shape.Capsule(new(cx + r - 2, y - r * 0.5f), new(cx + r + 12, y - r * 0.2f), 3.5f), Red, 2f);
                break;
            default: // the critic's beret and monocle
                c.Styled(Shape.Ellipse(new(cx - 4, y - r + 2), r + 4, 9), Hex("#6a1b3a"), 3f);
                c.Stroke(Shape.Circle(new(cx + r * 0.38f, y + 2), 7), 2f, Gold);
                break;
        }
    }

    private static void Glasses(ArtCanvas c, float cx, float y, float r)
    {
        c.Stroke(Shape.Circle(new(cx - r * 0.38f, y), 7), 2.2f, Hex("#2a1a0e"));
        c.Stroke(Shape.Circle(new(cx + r * 0.38f, y), 7), 2.2f, Hex("#2a1a0e"));
        c.Fill(Shape.Rect(cx - 3, y - 1, 6, 2), Hex("#2a1a0e"));
    }

    private static void DrawBubble(ArtCanvas c)
    {
        var body = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 20, 26).Union(Shape.Polygon(new(c.Width / 2f - 12, c.Height - 18), new(c.Width / 2f + 12, c.Height - 18), new(c.Width / 2f, c.Height - 3)));
        c.Shadow(body, Shadow, 5, new Vector2(0, 3));
        c.Styled(body, Paint.Vertical(4, c.Height, Color.White, Cream), 3f);
    }

    private static void DrawBar(ArtCanvas c, Color top, Color bottom)
    {
        var bar = Shape.RoundedRect(1, 1, c.Width - 2, c.Height - 2, (c.Height - 2) / 2f);
        c.Fill(bar, Paint.Vertical(1, c.Height, top, bottom));
    }

    private static void DrawAnyFish(ArtCanvas c)
    {
        var body = Shape.Ellipse(new(20, 16), 15, 10).Union(Shape.Polygon(new(32, 16), new(44, 5), new(44, 27)));
        c.Styled(body, Paint.Vertical(4, 28, Hex("#9fc6e8"), Hex("#5b8fc4")), 2.5f);
        c.Fill(Shape.Circle(new(12, 14), 2.2f), Hex("#2a1a0e"));
    }

    private static void DrawEmotion(ArtCanvas c)
    {
        var bubble = Shape.Ellipse(new(28, 22), 25, 19).Union(Shape.Polygon(new(10, 34), new(20, 38), new(4, 48)));
        c.Styled(bubble, Color.White, 3f);
        if (c.Frame == 0)
        {
            c.Fill(Shape.Star(new(28, 22), 13, 6, 5), Gold);
            return;
        }
        // Displeased: a storm cloud.
        c.Fill(Shape.Circle(new(22, 22), 8).Union(Shape.Circle(new(32, 19), 9)).Union(Shape.Circle(new(38, 25), 6)), Hex("#6b6b7a"));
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
