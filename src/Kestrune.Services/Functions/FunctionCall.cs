using System.Text.Json.Nodes;

namespace Kestrune.Services.Functions;

/// <summary>One call of a backend function. Asking for what the caller did not supply refuses the call.</summary>
sealed class FunctionCall(ServerTransaction server, string? userId, JsonNode? arguments)
{
    public ServerTransaction Server => server;

    public string UserId => userId ?? throw new ServiceException("Sign in first.");

    public JsonObject Arguments => arguments as JsonObject ?? throw new ServiceException("The arguments are missing.");

    public T Argument<T>(string name, Func<T, bool>? isValid = null) =>
        Arguments[name] is JsonValue given && given.TryGetValue(out T? value) && (isValid?.Invoke(value) ?? true)
            ? value
            : throw new ServiceException($"The argument \"{name}\" is missing or invalid.");
}
