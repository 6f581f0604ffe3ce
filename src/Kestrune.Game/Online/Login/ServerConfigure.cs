namespace Kestrune.Game.Online.Login;

/// <summary>A developer's switch that sends function calls to an emulator on this machine.</summary>
public sealed class ServerConfigure
{
    public const string ResourceName = "MorvessaServerConfigure";

    public bool runOnLocalServer;
    public int emulatorPort = 5001;
}
