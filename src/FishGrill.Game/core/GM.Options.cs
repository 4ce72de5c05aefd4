namespace FishGrill.Game.Core;

// The languages the options offer.
public sealed partial class GM
{
    /// <summary>The five languages of the game, in the order of the language buttons.</summary>
    public static readonly string[] LanguageNames = ["Korean", "English", "Japanese", "ChineseTraditional", "ChineseSimplified"];

    /// <summary>Button index of a language name; anything unknown marks English.</summary>
    public static int LanguageIndex(string language)
    {
        var index = Array.IndexOf(LanguageNames, language);
        return index < 0 ? 1 : index;
    }
}
