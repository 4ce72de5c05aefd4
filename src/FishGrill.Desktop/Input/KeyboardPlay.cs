using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Scene;

namespace FishGrill.Desktop.Input;

/// <summary>
/// Playing with the keyboard. Number keys choose an oven slot, Tab and the arrow keys move the choice over every
/// button a tap could reach now, Space or Enter taps the chosen thing, letters open the bottom-bar panels. Every
/// key acts as a tap at the chosen node's centre through the ordinary hit test, so an open popup catches it as it
/// would catch the mouse, and nothing the keyboard does can reach a control the player could not tap.
/// </summary>
public sealed class KeyboardPlay
{
    public const int SlotCount = 6;

    /// <summary>
    /// The key of each bottom-bar button, shown on it as a hint: the top letter row from Q, left to right as the bar
    /// runs, so the keys mirror the buttons whatever the language of their captions.
    /// </summary>
    public static readonly IReadOnlyList<(char Letter, string Action)> BarKeys =
    [
        ('Q', "OpenRecipePopup"),
        ('W', "OpenPuhcasePopup"),
        ('E', "OpenStaffPopup"),
        ('R', "ShowTaxPaper"),
        ('T', "OpenMicrodustInfoPopup"),
        ('Y', "OpenFamousLevelTitlePopup"),
        ('U', "OpenResearchCenterPopup"),
        ('I', "OpenAchievementPopup"),
        ('O', "OpenOptionPopup"),
    ];

    private readonly MainScene _scene;

    public KeyboardPlay(MainScene scene)
    {
        _scene = scene;
    }

    /// <summary>What Space or Enter taps: an oven slot's root or a button; null before the first choice.</summary>
    public Node? Chosen { get; private set; }

    public static string SlotName(int index) => "OvenSlot" + index;

    public static string BarButtonName(string action) => "Bar" + action;

    /// <summary>Number key 1..6 (index 0..5): chooses that slot.</summary>
    public void ChooseSlot(int index)
    {
        if (index is >= 0 and < SlotCount) Chosen = Root.Find(SlotName(index));
    }

    /// <summary>Space or Enter: taps the chosen node, or the first slot when nothing is chosen yet.</summary>
    public void TapChosen()
    {
        if (Chosen == null || !Chosen.ActiveInTree) ChooseSlot(0);
        if (Chosen == null) return;
        BringIntoView(Chosen);
        _scene.QueueTap(Chosen.WorldPosition);
    }

    /// <summary>A letter of the bottom bar: taps its button where a tap could reach it.</summary>
    public bool OpenBar(char letter)
    {
        var entry = BarKeys.FirstOrDefault(k => k.Letter == char.ToUpperInvariant(letter));
        if (entry.Action == null || Root.Find(BarButtonName(entry.Action)) is not Button button || !Reachable(button)) return false;
        _scene.QueueTap(button.WorldPosition);
        return true;
    }

    public void Back() => _scene.QueueBack();

    /// <summary>Tab, Shift+Tab and the arrows: the next or previous reachable control in reading order.</summary>
    public void MoveChoice(int step)
    {
        var order = Choices();
        if (order.Count == 0) return;
        var at = Chosen == null ? -1 : order.IndexOf(Chosen);
        var next = at < 0 ? (step > 0 ? 0 : order.Count - 1) : ((at + step) % order.Count + order.Count) % order.Count;
        Chosen = order[next];
        BringIntoView(Chosen);
    }

    /// <summary>The chosen node, when a tap at its centre would still land on it (for the ring drawn around it).</summary>
    public Node? ShownChoice => Chosen != null && (Reachable(Chosen) || InScrolledList(Chosen)) ? Chosen : null;

    private Node Root => _scene.Engine.Root;

    /// <summary>Every control a tap could reach now, top to bottom and left to right; rows of a list count even when scrolled away.</summary>
    private List<Node> Choices()
    {
        var found = new List<Node>();
        for (var i = 0; i < SlotCount; i++)
        {
            if (Root.Find(SlotName(i)) is { } slot && Reachable(slot)) found.Add(slot);
        }
        foreach (var node in Root.Descendants())
        {
            if (node is Button { Interactable: true } button && node.ActiveInTree && !InsideSlot(node) && (Reachable(button) || InScrolledList(button))) found.Add(button);
        }
        return found.OrderBy(n => MathF.Round(n.WorldPosition.Y / 24f)).ThenBy(n => n.WorldPosition.X).ToList();
    }

    /// <summary>A tap at the node's centre lands on it or inside it (a slot is tapped through its oven).</summary>
    private bool Reachable(Node node)
    {
        if (!node.ActiveInTree) return false;
        for (var hit = _scene.Engine.Input.HitTest(node.WorldPosition); hit != null; hit = hit.Parent)
        {
            if (hit == node) return true;
        }
        return false;
    }

    private static bool InsideSlot(Node node)
    {
        for (var p = node.Parent; p != null; p = p.Parent)
        {
            if (p.Name.StartsWith("OvenSlot", StringComparison.Ordinal)) return true;
        }
        return false;
    }

    /// <summary>A row of a list that is on top but scrolled so that this row is out of view.</summary>
    private bool InScrolledList(Node node)
    {
        var list = ListOf(node);
        return list != null && list.ActiveInTree && _scene.Engine.Input.HitTest(list.WorldPosition) is { } hit && IsWithin(hit, list);
    }

    /// <summary>Scrolls the list holding the node just far enough that its centre is in view.</summary>
    private static void BringIntoView(Node node)
    {
        if (ListOf(node) is not { } list) return;
        var (top, bottom) = (list.WorldRect().Min.Y, list.WorldRect().Max.Y);
        var y = node.WorldPosition.Y;
        var margin = Math.Min(node.Size.Y * node.WorldScale.Y * 0.5f + 4f, (bottom - top) * 0.5f);
        if (y - margin < top) list.ScrollBy((y - margin - top) / Math.Max(list.WorldScale.Y, 1e-3f));
        else if (y + margin > bottom) list.ScrollBy((y + margin - bottom) / Math.Max(list.WorldScale.Y, 1e-3f));
    }

    private static ScrollList? ListOf(Node node)
    {
        for (var p = node.Parent; p != null; p = p.Parent)
        {
            if (p is ScrollList list) return list;
        }
        return null;
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var p = node; p != null; p = p.Parent)
        {
            if (p == ancestor) return true;
        }
        return false;
    }
}
