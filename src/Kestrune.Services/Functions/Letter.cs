using System.Text.Json.Nodes;

namespace Kestrune.Services.Functions;

/// <summary>What a mail says and gives, before it is addressed to anyone.</summary>
public sealed record Letter(string Title, string Details, JsonNode? Reward);
