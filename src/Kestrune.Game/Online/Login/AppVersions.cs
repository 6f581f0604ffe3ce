namespace Kestrune.Game.Online.Login;

/// <summary>Compares version texts number by number, so that 1.2 is newer than 1.1.5.</summary>
public static class AppVersions
{
    /// <summary>A component that is missing, or has no leading digits, counts as 0.</summary>
    public static bool IsOlder(string? version, string? than)
    {
        var (own, other) = (Numbers(version), Numbers(than));
        for (int index = 0; index < Math.Max(own.Length, other.Length); index++)
            if (own.ElementAtOrDefault(index) != other.ElementAtOrDefault(index))
                return own.ElementAtOrDefault(index) < other.ElementAtOrDefault(index);
        return false;
    }

    static int[] Numbers(string? version) =>
        Array.ConvertAll((version ?? "").Trim().TrimStart('v').Split('.'), LeadingNumber);

    static int LeadingNumber(string component) =>
        KestruneUtil.AppVersionInt(string.Concat(component.TakeWhile(char.IsAsciiDigit)));
}
