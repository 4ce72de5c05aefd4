namespace FishGrill.Game.UI;

/// <summary>
/// The opening handlers of the panel set. Each switches its panel in; the feature that owns a panel fills and
/// refreshes its content from <see cref="PanelOpened"/>.
/// </summary>
public sealed partial class UIMN
{

    /// <summary>Pages of panels that have tabs, switched by <see cref="PopupChange"/>.</summary>
    public List<PanelSlide> _socialSwitch = new();

    public void OpenEmptySpacePopup() => OpenPanel(PanelId.EmptySpace);

    public void OpenRecipePopup()
    {
        CloseAllPopup();
        OpenPanel(PanelId.Recipe);
    }

    public void OpenPuhcasePopup() => OpenMarket(0);

    public void OpenPuhcasePopup_1() => OpenMarket(1);

    public void StorePurchaseList() => OpenMarket(1);

    public void SwitchFishMarket() => OpenPuhcasePopup();

    public void SwitchStoreMarket() => StorePurchaseList();

    private void OpenMarket(int page)
    {
        OpenPanel(PanelId.Purchase);
        PopupChange(_marketSwitch, page);
    }

    public void OpenStaffInfoPopup() => OpenStaffPage(0);

    public void OpenStaffPopup() => OpenStaffPage(0);

    public void OpenStaffPopup_Route0() => OpenStaffPage(0);

    public void OpenStaffPopup_Route1() => OpenStaffPage(1);

    public void OpenStaffPopup_Route2() => OpenStaffPage(1);

    /// <summary>The catalogue of every staff member, owned or not.</summary>
    public void OpenStaffDictionary() => OpenStaffPage(2);

    public void CloseManagerInfoPopup() => OpenStaffPopup_Route0();

    private void OpenStaffPage(int page)
    {
        OpenPanel(PanelId.Staff);
        PopupChange(_staffMarketSwitch, page);
    }

    public void ShowTaxPaper() => OpenPanel(PanelId.Tax);

    public void ShowTaxPaperInWeek() => ShowTaxPaper();

    public void OpenPartTimeJobPopup() => OpenPanel(PanelId.PartTimeJob, sound: false, setPopupState: false);

    public void OpenFamouseLevelChangePopup() => OpenPanel(PanelId.FameLevelChange, sound: false);

    public void OpenFamousLevelTitlePopup() => OpenPanel(PanelId.FameTitle, sound: false);

    public void OpenManagerInfoPopup() => OpenPanel(PanelId.ManagerInfo, sound: false, setPopupState: false);

    public void OpenMicrodustInfoPopup() => OpenPanel(PanelId.Microdust);

    public void OpenBankPopup() => OpenPanel(PanelId.Bank, sound: false);

    public void SwitchFinanceTap() => SwitchBankTab(0);

    public void SwitchLoanTap() => SwitchBankTab(1);

    public void SwitchSponcerTap() => SwitchBankTab(2);

    /// <summary>A page of the bank panel is about to show; its owner fills it.</summary>
    public event Action<int>? BankTabSwitching;

    private void SwitchBankTab(int page)
    {
        BankTabSwitching?.Invoke(page);
        PopupChange(_bankSwitch, page);
        _sound.ClickSOund(ClickSound.Tap);
    }

    public void OpenGodBlessPopup() => OpenPanel(PanelId.GodBless, sound: false);

    public void OpenResearchCenterPopup() => OpenPanel(PanelId.Research, sound: false);

    public void OpenAchievementPopup() => OpenPanel(PanelId.Achievement, sound: false);

    public void ShowSelectStaffPos() => OpenPanel(PanelId.SelectStaffPos, sound: false);

    public void OpenRankList() => OpenPanel(PanelId.RankList, sound: false);

    public void SocialSharePopup()
    {
        OpenPanel(PanelId.SocialShare);
        SwitchSocialShare(1);
    }

    public void SwitchSocialShare(int index) => PopupChange(_socialSwitch, index);

    public void RewardTap()
    {
        SwitchSocialShare(0);
        if (Player.firstEnterSocialBtn) return;
        Player.firstEnterSocialBtn = true;
        _gameData.SaveData();
    }

    public void FacebookTap() => SwitchSocialShare(1);

    public void RecommandRewardList() => SwitchSocialShare(2);

    /// <summary>The name input lies over everything and neither sets the panel flag nor lets the back key act.</summary>
    public void OpenInputNamePopup()
    {
        _backKey.None();
        OpenOverlay(PanelId.InputName);
    }

    /// <summary>Closing the name input gives the back key back; it would otherwise stay dead in the state <c>none</c>.</summary>
    public void CloseInputNamePopup()
    {
        CloseOverlay(PanelId.InputName);
        if (_gameData._isNowTutorial) _backKey.Tutorial();
        else _backKey.Normal();
    }

    public void OpenStarScorePopup() => OpenOverlay(PanelId.StarScore);

    public void CloseStarScorePopup() => CloseOverlay(PanelId.StarScore);

    /// <summary>The recruitment result, laid over the staff panel.</summary>
    public void OpenInterViewResultPopup(int type, string title)
    {
        _popupState = true;
        _labelList[LabelSlot.InterviewTitle].Text = title;
        OpenOverlay(PanelId.InterviewResult);
    }

    public void CloseInterViewPopup() => CloseOverlay(PanelId.InterviewResult);

    /// <summary>The pause rule for a modal that closes: the game resumes only when nothing modal is left and it runs.</summary>
    public void ResumeWhenNothingModal()
    {
        if (!PanelHoldsTheGame() && !_noticePopupState && _gameData.Running) Resume();
    }

    /// <summary>
    /// A panel on screen keeps the game paused, whether or not it set the panel flag (the part-time and manager
    /// panels do not, the overlays neither): else a notice closed over it would let the clients' patience run out
    /// while the player still reads it.
    /// </summary>
    private bool PanelHoldsTheGame() => _popupState || _couponPopup.Active || _tweenPos.Any(p => p.Node.Active && !p.Leaving);
}
