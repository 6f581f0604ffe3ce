using System.Text.Json.Nodes;

namespace Kestrune.Game.Online.Rankings;

/// <summary>The backend's answer about the best players of the previous week.</summary>
public sealed class PrevTopRankingResult
{
    public JsonObject? result;
}
