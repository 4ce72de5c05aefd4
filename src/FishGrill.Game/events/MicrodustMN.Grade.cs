using FishGrill.Game.Core;
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

public sealed partial class MicrodustMN
{
    /// <summary>Below this value the air is always clean, whatever the thresholds.</summary>
    public const double CleanAirLimit = 2000.0;

    // The dust cloud: its height falls from 135 by 0.011 per unit of dust and stops at -90.
    public const float CloudTop = 135f;
    public const float CloudBottom = -90f;
    public const float CloudSinkPerDust = 220f * 0.00005f;

    /// <summary>Set once the overflow has pushed the restaurant into bankruptcy; cleared when the air is back under the limit.</summary>
    public bool _overflowOpen;

    /// <summary>The grade of a dust value: 0 up to the first threshold, 6 at most.</summary>
    public int GradeOf(double dust)
    {
        if (dust < CleanAirLimit) return 0;
        for (var i = _microdustState.Count - 1; i >= 0; i--)
        {
            if (dust > _microdustState[i]) return Math.Min(i + 1, _microdustState.Count - 1);
        }
        return 0;
    }

    /// <summary>True when the dust has passed the last threshold: the restaurant must close.</summary>
    public bool IsOverflow(double dust) => dust > _microdustState[^1];

    /// <summary>Height of the dust cloud, in the game's upward units: it sinks as the air gets worse.</summary>
    public static float CloudHeight(double dust) => MathF.Max(CloudTop - CloudSinkPerDust * (float)dust, CloudBottom);

    /// <summary>Re-evaluates the grade after every change of the dust value and shows it everywhere.</summary>
    public void ApplyMicrodustState()
    {
        var dust = Player.microDust;
        _currnetGrade = GradeOf(dust);
        if (IsOverflow(dust)) Overflow();
        else _overflowOpen = false;
        GradeToast();
        View.GradeNumber.Text = _gameData.Numbers.Whole(_currnetGrade + 1);
        tempCurrentGrade = _currnetGrade;
        MoveCloud(dust);
        ShowCurrentGrade(dust);
    }

    private void GradeToast()
    {
        if (tempCurrentGrade == 0 || tempCurrentGrade == _currnetGrade) return;
        var key = _currnetGrade < tempCurrentGrade ? "TOAST_TITLE_2" : "TOAST_TITLE_3";
        _ui.ToastPopup(Text(key));
    }

    /// <summary>
    /// Dust past the limit closes the restaurant: gold 0 (saved and shown) and the period ends in bankruptcy, straight
    /// to the closing statement (an advert would not clear the air), once, and only while the game runs.
    /// </summary>
    private void Overflow()
    {
        if (_overflowOpen || !_gameData.Running) return;
        _overflowOpen = true;
        _gm.EmptyPurse(LedgerEntry.DirtyAir);
        _tax.NextTaxData();
        _gameData.SaveData();
    }

    /// <summary>The cloud's tint in the worst air; clean air leaves it light.</summary>
    private static readonly Rgba SootTint = Rgba.FromHex("#7a6a5c");

    private void MoveCloud(double dust)
    {
        View.Cloud.Color = Rgba.Lerp(Rgba.White, SootTint, _currnetGrade / (float)Math.Max(1, _microdustState.Count - 1));
        // The canvas grows downwards, so a lower cloud has a larger y.
        var cloud = View._cloudObj;
        cloud.From = new Vector4(View.Cloud.LocalPosition, 0f);
        cloud.To = new Vector4(0f, -CloudHeight(dust), 0f, 0f);
        cloud.Restart();
    }
}
