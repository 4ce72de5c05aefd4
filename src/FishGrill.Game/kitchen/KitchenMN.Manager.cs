namespace FishGrill.Game.Kitchen;

public sealed partial class KitchenMN
{
    /// <summary>The restaurant's manager; until the staff are wired no manager works and nothing is cut.</summary>
    public IManagerSkill Manager { get; private set; } = NoManager.Instance;

    public void UseManager(IManagerSkill manager) => Manager = manager;

    private sealed class NoManager : IManagerSkill
    {
        public static readonly NoManager Instance = new();
        public float ManagerResult(int type) => 0f;
    }
}
