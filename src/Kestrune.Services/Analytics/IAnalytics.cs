namespace Kestrune.Services.Analytics;

/// <summary>Takes analytics events without answering.</summary>
public interface IAnalytics
{
    /// <summary>Parameter values are integers, numbers, flags or text; a name may occur more than once.</summary>
    void Send(AnalyticsSink sink, string eventName, params IReadOnlyList<(string Name, object Value)> parameters);

    /// <summary>Tells the attribution sink the token by which it can notice an uninstall.</summary>
    void SetUninstallToken(string token);
}

/// <summary>The three receivers of analytics events.</summary>
public enum AnalyticsSink
{
    Attribution,
    Cloud,
    Social,
}
