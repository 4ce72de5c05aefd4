using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>The bank: its widgets and panel, the exchange tab shown whenever the panel opens, and the loan's clock.</summary>
public sealed class BankFeature
{
    private readonly GameData _gameData;
    private readonly BankLayout _layout;

    public BankFeature(GameData gameData)
    {
        _gameData = gameData;
        _layout = new BankLayout(gameData);
    }

    public void Build(Node root) => _layout.Build(root);

    public void BuildPanels()
    {
        _layout.BuildPanels();
        _gameData._uiMN.PanelOpened += panel =>
        {
            if (panel == UIMN.BankPanel) _gameData._uiMN.SwitchFinanceTap();
        };
    }

    /// <summary>The bank phase of the frame.</summary>
    public void Update() => _gameData._bankMN.Update();
}
