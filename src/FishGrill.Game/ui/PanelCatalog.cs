using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.UI;

/// <summary>One tab along the top of a panel: its caption key and what pressing it runs.</summary>
public sealed record PanelTab(string Caption, IActionTarget Target, string Action);

/// <summary>How the feature that owns a panel wants it built.</summary>
public sealed class PanelDeclaration(PanelId id)
{
    public PanelId Id { get; } = id;
    /// <summary>A smaller panel laid over another one instead of switching it away.</summary>
    public bool Overlay { get; init; }
    /// <summary>What the close button runs; the popup service's <c>CloseAllPopup</c> unless the owner says otherwise.</summary>
    public IActionTarget? CloseTarget { get; init; }
    public string CloseAction { get; init; } = nameof(UIMN.CloseAllPopup);
    /// <summary>A panel without a close button is left only by one of its own choices.</summary>
    public bool Closable { get; init; } = true;
    /// <summary>A title label the owner rewrites itself; otherwise the panel shows its title key.</summary>
    public Label? Title { get; init; }
    /// <summary>Tab pages of the panel, filled into <see cref="Pages"/> in tab order.</summary>
    public IReadOnlyList<PanelTab> Tabs { get; init; } = [];
    public List<PanelSlide>? Pages { get; init; }
}

/// <summary>The panels the features own, each declared once, before the panel set is built.</summary>
public sealed class PanelCatalog
{
    private readonly Dictionary<PanelId, PanelDeclaration> _declared = new();

    public IEnumerable<PanelDeclaration> All => _declared.Values.OrderBy(p => p.Id);

    public void Declare(PanelDeclaration panel)
    {
        if (!_declared.TryAdd(panel.Id, panel)) throw new InvalidOperationException($"panel {panel.Id} is declared twice");
        if (panel.Tabs.Count > 0 && panel.Pages == null) throw new InvalidOperationException($"panel {panel.Id} has tabs but no page list");
    }

    public PanelDeclaration? Find(int index) => _declared.GetValueOrDefault((PanelId)index);
}
