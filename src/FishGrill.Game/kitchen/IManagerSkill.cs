namespace FishGrill.Game.Kitchen;

/// <summary>The restaurant manager's skill as the ovens feel it; the staff feature answers.</summary>
public interface IManagerSkill
{
    /// <summary>The manager's figure for skill kind <paramref name="type"/>; 0 without a manager of that kind.</summary>
    float ManagerResult(int type);
}
