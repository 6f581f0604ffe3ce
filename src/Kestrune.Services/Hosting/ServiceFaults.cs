namespace Kestrune.Services.Hosting;

/// <summary>Makes chosen service calls go wrong, so that the game's answer to each failure can be tried.</summary>
public sealed class ServiceFaults
{
    readonly List<Rule> rules = [];

    /// <summary>Applies to calls whose subject (path, function, file, ad unit or product) starts as given.</summary>
    public void Inject(ServiceCall call, ServiceFault fault, string subject = "", int times = int.MaxValue) =>
        rules.Add(new Rule(call, fault, subject) { Remaining = times });

    public void Clear() => rules.Clear();

    internal ServiceFault? Take(ServiceCall call, string subject)
    {
        var rule = rules.Find(rule =>
            rule.Call == call && rule.Remaining > 0 && subject.StartsWith(rule.Subject, StringComparison.Ordinal)
        );
        rule?.Remaining -= 1;
        return rule?.Fault;
    }

    sealed record Rule(ServiceCall Call, ServiceFault Fault, string Subject)
    {
        public int Remaining { get; set; }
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
