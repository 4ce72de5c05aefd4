namespace FishGrill.Game.Staff;

/// <summary>The worker at one oven; its operations are neutral until staff are built.</summary>
public sealed class StaffObjMN
{
    public int type;
    public int workingType;
    public float timer;

    public void CrushChange(float changeValue, bool limitChk = true)
    {
    }

    public void TimerReset()
    {
    }

    public void EndGrilled()
    {
    }

    public void ShowResult()
    {
    }

    public void SetAnimation(int state)
    {
    }

    public void CalculateResult()
    {
    }

    public void EffectInit()
    {
    }
}
