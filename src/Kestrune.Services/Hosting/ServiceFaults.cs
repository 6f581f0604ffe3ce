namespace Kestrune.Services.Hosting;

/// <summary>Makes chosen service calls go wrong, so that the game's answer to each failure can be tried.</summary>
public sealed class ServiceFaults
{
    readonly List<Rule> rules = [];

    /// <summary>How many calls have been made to go wrong.</summary>
    public int StruckCount { get; private set; }

    /// <summary>
    /// Applies to calls whose subject (path, function, file, ad unit or product) starts as given, once
    /// <paramref name="after"/> of them have gone through.
    /// </summary>
    public void Inject(
        ServiceCall call,
        ServiceFault fault,
        string subject = "",
        int times = int.MaxValue,
        int after = 0
    ) => rules.Add(new Rule(call, fault, subject) { Remaining = times, Spared = after });

    public void Clear() => rules.Clear();

    internal ServiceFault? Take(ServiceCall call, string subject)
    {
        var rule = rules.Find(rule =>
            rule.Call == call && rule.Remaining > 0 && subject.StartsWith(rule.Subject, StringComparison.Ordinal)
        );
        if (rule is null || rule.Spared-- > 0)
            return null;
        rule.Remaining--;
        StruckCount++;
        return rule.Fault;
    }

    sealed record Rule(ServiceCall Call, ServiceFault Fault, string Subject)
    {
        public int Remaining { get; set; }
        public int Spared { get; set; }
    }
}

/// <summary>How a call goes wrong. In each case it has no effect.</summary>
public enum ServiceFault
{
    Fail,
    Cancel,
    Hang,
}

/// <summary>The calls that can be made to go wrong.</summary>
public enum ServiceCall
{
    Read,
    Write,
    Listen,
    Function,
    SocialKit,
    Credential,
    SignIn,
    Link,
    LoadAd,
    ShowAd,
    OpenStore,
    Purchase,
    ConfirmPurchase,
    ReadFile,
    WriteFile,
}
