using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

// The support mail and the maker's pages, opened by the system.
public sealed partial class SocialMN
{
    /// <summary>A mail to the support address with the game's and the machine's details filled in.</summary>
    public void PostEmail()
    {
        var platform = _gameData.Engine.Platform;
        var subject = EscapeURL(Text("UI_TITLE_337") + " / " + Text("UI_TITLE_338"));
        var body = EscapeURL(Text("UI_TITLE_339") + "\n\n\n\n________\nUser Name : " + Player._titleName
                             + "\nGame Version : " + platform.AppVersion + "\nDevice Model : " + platform.DeviceModel
                             + "\nDevice OS : " + platform.OperatingSystem + "\n________");
        platform.OpenUrl(MailLink(Values.supportAddress, subject, body));
    }

    public static string MailLink(string address, string escapedSubject, string escapedBody) =>
        "mailto:" + address + "?subject=" + escapedSubject + "&body=" + escapedBody;

    /// <summary>Standard URL escaping with every space as "%20" (never "+", which mail programs show as it is).</summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    public void FaceBookLink() => OpenLink("FaceBookLink", _facebookURL);

    public void TweeterLink() => OpenLink("TweeterLink", _tweeterURL);

    public void MakerLink() => OpenLink("MakerLink", _makerUrl);

    /// <summary>A link is only opened (and its button only shown) when one is configured.</summary>
    public static bool IsConfigured(string link) => link.Length > 1;

    private void OpenLink(string which, string link)
    {
        Log.LogInformation("{Link} {Url}", which, link);
        if (IsConfigured(link)) _gameData.Engine.Platform.OpenUrl(link);
    }
}
