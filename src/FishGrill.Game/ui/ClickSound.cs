namespace FishGrill.Game.UI;

/// <summary>The click sounds by the numbers the rules give them; the desktop synthesizes "click0" .. "click14".</summary>
public enum ClickSound
{
    Tap = 0,
    Close = 1,
    Toast = 2,
    FishPurchase = 4,
    Hire = 5,
    SearchResult = 7,
    FameDown = 8,
    FameUp = 9,
    Pleased = 10,
    Displeased = 11,
    Bankruptcy = 12,
    Coin = 13,
    Diamond = 14,
}
