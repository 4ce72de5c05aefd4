using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Clients;

/// <summary>Texture keys and frame numbers of the client pictures, shared by the scene and the art.</summary>
public static class ClientArtKeys
{
    public const string Bubble = "client_bubble";
    public const string GaugeBack = "client_gauge_back";
    public const string GaugeFill = "client_gauge_fill";
    public const string AnyFish = "client_any_fish";
    public const string Emotion = "client_emotion";
    public const string SelectMarker = "client_select";
    public const string Coin = "result_coin";
    public const string FameToken = "result_fame";
    public const string Burst = "result_burst";

    /// <summary>Frames of a character strip: 0 idle, 1-2 walking, 3 happy, 4 angry, 5 blinking.</summary>
    public const int FrameCount = AnimationSceneValues.ClientFrames;

    public static readonly Rgba LeavingTint = new(0.85f, 0.85f, 0.9f);

    public static string FishIcon(int fishIndex) => Kitchen.CollectionMN.FishPicturePrefix + fishIndex;

    /// <summary>The still frame of an animation state, for a portrait that does not move.</summary>
    public static int FrameOf(int animState) => animState switch
    {
        OrderObj.AnimWalk => 1,
        OrderObj.AnimHappy => 3,
        OrderObj.AnimAngry => 4,
        _ => 0,
    };
}
