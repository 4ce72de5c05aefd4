using System.Collections;

namespace FishGrill.Game.Core;

public sealed partial class GM
{
    /// <summary>The start-up sequence: prepares the managers and brings the game to running.</summary>
    public IEnumerator LoadData()
    {
        _gameData._gameLoadingState = 0;
        _gameData.Engine.Clock.TimeScale = 0f;
        SetLanguage();
        yield return null;
        _gameData._kitchenMN.InitKitchenData();
        yield return _gameData._staffMN.LoadStaffData();
        yield return _gameData._collectionMN.LoadFishData();
        yield return _gameData._famouesMN.LoadFameData();
        yield return _gameData._orderMN.InitClient();
        _gameData._microdustMN.RestoreDustMonitor();
        _gameData._microdustMN.InitMicrodust();
        _gameData._famouesMN.InitFamouse();
        _gameData._taxMN.InitTaxData();
        _gameData._soundMN.InitOption();
        _gameData._uiMN.UIApply();
        _gameData._gotchaMN.InitEachGradeGotchaRate();
        _gameData._gameLoadingState = 4;
        _gameData.Engine.Clock.TimeScale = 1f;
    }
}
