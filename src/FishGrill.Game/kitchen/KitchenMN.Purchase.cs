/*
 * Runs the purchase popup for the slot in _emptyOvenMN. A Select method passes its choice to
 * SelectInfoApply, which stores it in currentSelectOvenItem and rewrites the figures, marks and
 * buy buttons. PurchaseOven later reads that stored choice and only opens a confirming notice; no
 * gold is taken here.
 */
using FishGrill.Game.Core;

namespace FishGrill.Game.Kitchen;

public sealed partial class KitchenMN
{
    public const int AirCleanerChoice = KitchenSceneValues.AirCleanerChoice;
    /// <summary>
    /// Indexed by the choice, so the order must follow 0..3. These are plain strings, which the
    /// compiler does not check against the slot's methods.
    /// </summary>
    private static readonly string[] InstallActions = ["NewOven", "NewOven_1", "NewOven_2", "NewAirClear"];

    /// <summary>The purchase popup's choice: 0..2 the ovens, 3 the air cleaner.</summary>
    public int currentSelectOvenItem;
    /// <summary>The slot panel's widgets, placed by the layout.</summary>
    public SlotPanelView SlotPanel { get; } = new();

    private Core.KitchenSceneValues Tuning => _scene;

    public void Select_1() => SelectInfoApply(0);

    public void Select_2() => SelectInfoApply(1);

    public void Select_3() => SelectInfoApply(2);

    public void Select_4() => SelectInfoApply(AirCleanerChoice);

    // The popup's figures come from the very lists the slots charge and apply.
    public int ItemCost(int choice) => choice < AirCleanerChoice ? Tuning._gold[choice] : Tuning._gold_AirClieaner[0];

    public int ItemTaste(int choice) => Tuning._ovenBonus[choice];

    /// <summary>
    /// The rare period comes from the live list that AllOvenGrilledSpeedChange rescales, the other
    /// two from the fixed tuning. Periods of 4, 3 and 5 give 12, and 10 while the rare one is
    /// halved.
    /// </summary>
    public float ItemTime(int choice) => _rareTimer[choice] + Tuning._mediumTimer[choice] + Tuning._welldoneTimer[choice];

    /// <summary>
    /// Rounds before the cast, which would otherwise drop the fraction of a product just under a
    /// whole number. A share of 0.2 gives 20, shown as "-20%".
    /// </summary>
    public int ItemDustCut(int choice) => (int)MathF.Round(Tuning._microDustOccurGrade[choice] * 100f);

    public void SelectInfoApply(int choice)
    {
        currentSelectOvenItem = choice;
        var (view, labels) = (SlotPanel, SlotPanel.Figures);
        labels[0].Text = _gameData.Numbers.Whole(ItemCost(choice));
        // Taste, time and dust cut are asked for ovens only; the cleaner shows dashes and its step
        // per interval instead.
        if (choice < AirCleanerChoice)
        {
            labels[1].Text = "+" + _gameData.Numbers.Whole(ItemTaste(choice));
            labels[2].Text = _gameData.Numbers.Short(ItemTime(choice)) + "s";
            labels[3].Text = DustCutText(ItemDustCut(choice));
        }
        else
        {
            labels[1].Text = "-";
            labels[2].Text = "-";
            labels[3].Text = _gameData.Numbers.Short(_microDustDecreaseRate[0]) + "/"
                + _sentences.SentenceBuild(Text("UI_TITLE_23"), _gameData.Numbers.Short(Tuning._cleanerTimerLimit));
        }
        labels[4].Text = Text(Tuning._title[choice]);
        for (var i = 0; i < view.ChoiceMarks.Count; i++) view.ChoiceMarks[i].Active = i == choice;
        for (var i = 0; i < view.ItemPictures.Count; i++) view.ItemPictures[i].Active = i == choice;
        // Gold equal to the cost is enough. This is judged only when a choice is applied, so a
        // later change of gold needs another call to swap the buttons.
        var short_ = Player.gold < ItemCost(choice);
        if (view.BuyButtons.Count >= 2)
        {
            view.BuyButtons[0].Active = !short_;
            view.BuyButtons[1].Active = short_;
        }
    }

    /// <summary>The buy button: asks to install the chosen item on the slot of the open popup.</summary>
    public void PurchaseOven()
    {
        if (_emptyOvenMN is not { } slot) return;
        var ui = _ui;
        // Type 0 means an empty slot; an occupied one gets the error notice and no question.
        if (slot._typeOven != 0)
        {
            ui.NoticePopupOpen(0, Text("OVEN_INSTALL_ERR0"), null, "", 1);
            return;
        }
        var choice = currentSelectOvenItem;
        // Slot orders count from 0, but the player reads them from 1.
        var text = _sentences.SentenceBuild(Text("OVEN_PURCHASE"), _gameData.Numbers.Whole(slot._btnOrder + 1), Text(Tuning._title[choice]));
        ui.NoticePopupOpen(1, text, slot, InstallActions[choice], 0);
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
