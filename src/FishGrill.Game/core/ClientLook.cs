namespace FishGrill.Game.Core;

/// <summary>Texture key of a client character's picture strip, shared by the clients, the loading screen and the painter.</summary>
public static class ClientLook
{
    public static string Character(int design) => "client_" + design;
}
