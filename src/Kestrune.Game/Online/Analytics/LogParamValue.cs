namespace Kestrune.Game.Online.Analytics;

/// <summary>One named parameter of an analytics event.</summary>
public sealed class LogParamValue
{
    public string paramKey = "";
    public object? paramValue;
}
