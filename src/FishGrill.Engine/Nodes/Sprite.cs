namespace FishGrill.Engine.Nodes;

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A picture by texture key. Fill amount 0..1 crops it (gauges, timers); Color tints it.</summary>
public class Sprite : Node
{
    public Sprite(string name = "", string textureKey = "") : base(name)
    {
        TextureKey = textureKey;
    }

    public string TextureKey { get; set; }
    /// <summary>Frame of an animated texture strip.</summary>
    public int Frame { get; set; }
    public float FillAmount { get; set; } = 1f;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public bool FlipX { get; set; }
    /// <summary>Rotation in degrees, clockwise.</summary>
    public float Rotation { get; set; }
}
