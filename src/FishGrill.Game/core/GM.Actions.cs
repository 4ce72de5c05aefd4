/*
 * Keeps one table of named actions, built on the first read of Actions and reused afterwards, so
 * the entries CoreFeature.Wire adds stay beside the ones listed here.
 */
using FishGrill.Engine.Actions;

namespace FishGrill.Game.Core;

/// <summary>What the scene's buttons and the notices may run on the main loop by name.</summary>
public sealed partial class GM : IActionTarget
{
    private ActionTable? _actions;

    /// <summary>
    /// Each key comes from nameof, so renaming a method also changes the name it is registered
    /// under.
    /// </summary>
    public ActionTable Actions => _actions ??= new ActionTable()
        .Add(nameof(EndGame), EndGame)
        .Add(nameof(KoreanLan), KoreanLan)
        .Add(nameof(EnglishLan), EnglishLan)
        .Add(nameof(JapaneseLan), JapaneseLan)
        .Add(nameof(ChineseTLan), ChineseTLan)
        .Add(nameof(ChineseSLan), ChineseSLan)
        .Add(nameof(LoadCloudSave), LoadCloudSave)
        .Add(nameof(LoadSceneAgain), LoadSceneAgain)
        .Add(nameof(StartChallengeMode), StartChallengeMode)
        .Add(nameof(OpenRatingPage), OpenRatingPage)
        .Add(nameof(GoPromoUrl), GoPromoUrl)
        .Add(nameof(ClosePromoUrl), ClosePromoUrl);
}
