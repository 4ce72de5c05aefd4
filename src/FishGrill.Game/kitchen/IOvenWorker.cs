namespace FishGrill.Game.Kitchen;

/// <summary>What an oven asks of the staff member who works it; the roster's worker answers.</summary>
public interface IOvenWorker
{
    /// <summary>The staff table index of the worker; 0 while the post is empty.</summary>
    int type { get; }
    /// <summary>1 while the worker grills at the oven.</summary>
    int workingType { get; }
    /// <summary>The worker's own grill timer, restarted when the player taps for them.</summary>
    float timer { get; set; }
    /// <summary>Factor on the kitchen's rare period while this worker grills.</summary>
    float GrillTimeFactor();
    void CalculateResult();
    void ReplayResultAnimation();
    void EndGrilled();
    void SetAnimation(int state);
    void CrushChange(float changeValue, bool limitChk = true);
    void EffectInit();
    void TimerReset();
}
