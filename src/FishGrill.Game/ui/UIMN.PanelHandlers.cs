namespace FishGrill.Game.UI;

/// <summary>
/// The opening handlers of the panel set. Each switches its panel in; the feature that owns a panel fills and
/// refreshes its content from <see cref="PanelOpened"/>.
/// </summary>
public sealed partial class UIMN
{
    public const int EmptySpacePanel = 0;
    public const int RecipePanel = 1;
    public const int PurchasePanel = 2;
    public const int StaffPanel = 3;
    public const int TaxPanel = 5;
    public const int OptionPanel = 6;
    public const int PartTimeJobPanel = 7;
    public const int FameLevelChangePanel = 8;
    public const int FameTitlePanel = 9;
    public const int ManagerInfoPanel = 10;
    public const int StaffMentPanel = 11;
    public const int MicrodustPanel = 12;
    public const int BankPanel = 13;
    public const int BankurupcyPanel = 14;
    public const int SearchFishResultPanel = 15;
    public const int GodBlessPanel = 16;
    public const int ResearchPanel = 17;
    public const int AchievementPanel = 18;
    public const int SelectStaffPosPanel = 19;
    public const int BankurupcySelectPanel = 20;
    public const int InputNamePanel = 21;
    public const int RankListPanel = 23;
    public const int SocialSharePanel = 24;
    public const int StarScorePanel = 25;
    public const int SpecialGuestResultPanel = 27;
    public const int SpecialGuestPanel = 28;

    /// <summary>Pages of panels that have tabs, switched by <see cref="PopupChange"/>.</summary>
    public List<PanelSlide> _socialSwitch = new();
    /// <summary>Bankruptcy pages: 0 the statement, 1 the staff to keep.</summary>
    public List<PanelSlide> _bankurupcySwitch = new();

    public void OpenEmptySpacePopup() => OpenPanel(EmptySpacePanel);

    public void OpenRecipePopup()
    {
        CloseAllPopup();
        OpenPanel(RecipePanel);
        OvenParameterApply();
    }

    public void OpenPuhcasePopup() => OpenMarket(0);

    public void OpenPuhcasePopup_1() => OpenMarket(1);

    public void StorePurchaseList() => OpenMarket(1);

    public void SwitchFishMarket() => OpenPuhcasePopup();

    public void SwitchStoreMarket() => StorePurchaseList();

    private void OpenMarket(int page)
    {
        OpenPanel(PurchasePanel);
        PopupChange(_marketSwitch, page);
    }

    public void OpenStaffInfoPopup() => OpenStaffPage(0);

    public void OpenStaffPopup() => OpenStaffPage(0);

    public void OpenStaffPopup_Route0() => OpenStaffPage(0);

    public void OpenStaffPopup_Route1() => OpenStaffPage(1);

    public void OpenStaffPopup_Route2() => OpenStaffPage(1);

    public void CloseManagerInfoPopup() => OpenStaffPopup_Route0();

    private void OpenStaffPage(int page)
    {
        OpenPanel(StaffPanel);
        PopupChange(_staffMarketSwitch, page);
    }

    public void ShowTaxPaper() => OpenPanel(TaxPanel);

    public void ShowTaxPaperInWeek() => ShowTaxPaper();

    public void OpenPartTimeJobPopup() => OpenPanel(PartTimeJobPanel, sound: false, setPopupState: false);

    public void OpenFamouseLevelChangePopup() => OpenPanel(FameLevelChangePanel, sound: false);

    public void OpenFamousLevelTitlePopup() => OpenPanel(FameTitlePanel, sound: false);

    public void OpenManagerInfoPopup() => OpenPanel(ManagerInfoPanel, sound: false, setPopupState: false);

    public void OpenMicrodustInfoPopup() => OpenPanel(MicrodustPanel);

    public void OpenBankPopup() => OpenPanel(BankPanel, sound: false);

    public void SwitchFinanceTap() => SwitchBankTab(0);

    public void SwitchLoanTap() => SwitchBankTab(1);

    public void SwitchSponcerTap() => SwitchBankTab(2);

    private void SwitchBankTab(int page)
    {
        PopupChange(_bankSwitch, page);
        _gameData._soundMN.ClickSOund(0);
    }

    public void OpenGodBlessPopup() => OpenPanel(GodBlessPanel, sound: false);

    public void OpenResearchCenterPopup() => OpenPanel(ResearchPanel, sound: false);

    public void OpenAchievementPopup() => OpenPanel(AchievementPanel, sound: false);

    public void ShowSelectStaffPos() => OpenPanel(SelectStaffPosPanel, sound: false);

    public void OpenRankList() => OpenPanel(RankListPanel, sound: false);

    public void SocialSharePopup()
    {
        OpenPanel(SocialSharePanel);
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
        _gameData._backKeyMN.None();
        Pause();
        OpenOverlay(InputNamePanel);
    }

    public void CloseInputNamePopup()
    {
        CloseOverlay(InputNamePanel);
        if (!_gameData._isNowTutorial) Resume();
    }

    public void OpenStarScorePopup()
    {
        Pause();
        OpenOverlay(StarScorePanel);
    }

    public void CloseStarScorePopup()
    {
        CloseOverlay(StarScorePanel);
        ResumeWhenNothingModal();
    }

    /// <summary>The recruitment result, laid over the staff panel.</summary>
    public void OpenInterViewResultPopup(int type, string title)
    {
        Pause();
        _popupState = true;
        _labelList[InterviewTitleLabel].Text = title;
        OpenOverlay(InterviewResultPanel);
    }

    public void CloseInterViewPopup()
    {
        CloseOverlay(InterviewResultPanel);
        ResumeWhenNothingModal();
    }

    public void CloseSerchFishResultPopup() => CloseOverlay(SearchFishResultPanel);

    /// <summary>The pause rule: the game runs again once no panel or notice holds it.</summary>
    public void ResumeWhenNothingModal()
    {
        if (!_popupState && !_noticePopupState && _gameData._gameLoadingState == 4) Resume();
    }

    private void RegisterPanelActions()
    {
        foreach (var (name, action) in new (string, Action)[]
                 {
                     (nameof(OpenEmptySpacePopup), OpenEmptySpacePopup), (nameof(OpenRecipePopup), OpenRecipePopup),
                     (nameof(OpenPuhcasePopup), OpenPuhcasePopup), (nameof(OpenPuhcasePopup_1), OpenPuhcasePopup_1),
                     (nameof(StorePurchaseList), StorePurchaseList), (nameof(SwitchFishMarket), SwitchFishMarket),
                     (nameof(SwitchStoreMarket), SwitchStoreMarket), (nameof(OpenStaffInfoPopup), OpenStaffInfoPopup),
                     (nameof(OpenStaffPopup), OpenStaffPopup), (nameof(OpenStaffPopup_Route0), OpenStaffPopup_Route0),
                     (nameof(OpenStaffPopup_Route1), OpenStaffPopup_Route1), (nameof(OpenStaffPopup_Route2), OpenStaffPopup_Route2),
                     (nameof(CloseManagerInfoPopup), CloseManagerInfoPopup), (nameof(ShowTaxPaper), ShowTaxPaper),
                     (nameof(ShowTaxPaperInWeek), ShowTaxPaperInWeek), (nameof(OpenOptionPopup), OpenOptionPopup),
                     (nameof(OpenPartTimeJobPopup), OpenPartTimeJobPopup), (nameof(OpenFamouseLevelChangePopup), OpenFamouseLevelChangePopup),
                     (nameof(OpenFamousLevelTitlePopup), OpenFamousLevelTitlePopup), (nameof(OpenManagerInfoPopup), OpenManagerInfoPopup),
                     (nameof(OpenMicrodustInfoPopup), OpenMicrodustInfoPopup), (nameof(OpenBankPopup), OpenBankPopup),
                     (nameof(SwitchFinanceTap), SwitchFinanceTap), (nameof(SwitchLoanTap), SwitchLoanTap),
                     (nameof(SwitchSponcerTap), SwitchSponcerTap), (nameof(OpenBankurupcyPopup), OpenBankurupcyPopup),
                     (nameof(OpenReopenStaffList), OpenReopenStaffList), (nameof(OpenBankurupcySelectPopup), OpenBankurupcySelectPopup),
                     (nameof(OpenGodBlessPopup), OpenGodBlessPopup), (nameof(OpenResearchCenterPopup), OpenResearchCenterPopup),
                     (nameof(OpenAchievementPopup), OpenAchievementPopup), (nameof(ShowSelectStaffPos), ShowSelectStaffPos),
                     (nameof(OpenRankList), OpenRankList), (nameof(SocialSharePopup), SocialSharePopup),
                     (nameof(RewardTap), RewardTap), (nameof(FacebookTap), FacebookTap),
                     (nameof(RecommandRewardList), RecommandRewardList), (nameof(OpenInputNamePopup), OpenInputNamePopup),
                     (nameof(CloseInputNamePopup), CloseInputNamePopup), (nameof(OpenStarScorePopup), OpenStarScorePopup),
                     (nameof(CloseStarScorePopup), CloseStarScorePopup), (nameof(CloseInterViewPopup), CloseInterViewPopup),
                     (nameof(CloseSerchFishResultPopup), CloseSerchFishResultPopup),
                 })
        {
            Actions.Add(name, action);
        }
    }
}
