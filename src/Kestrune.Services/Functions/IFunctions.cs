using System.Text.Json.Nodes;

namespace Kestrune.Services.Functions;

/// <summary>Calls the backend's functions as the signed-in user. One that refuses faults and writes nothing.</summary>
public interface IFunctions
{
    /// <summary>The port of a functions emulator on this machine, or null for the usual backend.</summary>
    int? EmulatorPort { get; set; }

    Task<JsonNode?> Call(string name, JsonNode? arguments = null);
}
