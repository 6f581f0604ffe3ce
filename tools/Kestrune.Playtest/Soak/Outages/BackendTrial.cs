namespace Kestrune.Playtest.Soak.Outages;

/// <summary>Makes the first call of one kind fail or hang, then the second, and so on to the last; then all of them.</summary>
sealed class BackendTrial(ServiceCall call, bool isShort) : OutageTrial($"backend-{call}".ToLowerInvariant())
{
    protected override void Play()
    {
        MayComplain = true;
        if (isShort)
        {
            Suffer(Dice.Next(2) == (int)call % 2 ? ServiceFault.Fail : ServiceFault.Hang, after: 0, times: 1);
            return;
        }

        foreach (var fault in (ServiceFault[])[ServiceFault.Fail, ServiceFault.Hang])
        {
            int calls = 0;
            while (Suffer(fault, after: calls, times: 1))
                calls++;
            if (calls == 0)
                Fault($"No errand makes a call of the kind {call}.");

            // Without a sign-in there is no village to reach, so that one must come back in the end.
            Suffer(fault, after: calls / 2, times: call == ServiceCall.SignIn ? 5 : int.MaxValue);
        }
    }

    /// <summary>False when the errands make no more calls than those that are spared.</summary>
    bool Suffer(ServiceFault fault, int after, int times)
    {
        int struck = Faults.StruckCount;
        Attempt(
            $"{fault} {(times == 1 ? "of" : "from")} call {after + 1}",
            () =>
            {
                StartOver();
                Faults.Inject(call, fault, times: times, after: after);
                if (call == ServiceCall.SignIn)
                    Faults.Inject(ServiceCall.Read, ServiceFault.Fail, "users/", times: 1);
                Launch();
                RunErrands();
                Quit();
                Faults.Clear();
                AssertNothingIsLost();
            }
        );

        // A guest only has to sign in again after a failed read.
        struck = Faults.StruckCount - struck - (call == ServiceCall.SignIn ? 1 : 0);
        Tally.Count($"backend calls made to {$"{fault}".ToLowerInvariant()}", struck);
        return struck > 0;
    }

    void AssertNothingIsLost()
    {
        RelaunchInMainScene();
        FindWayHome();
        Assert.True(Stored.Player.bolt >= Bolts, "The account is gone.");
        Assert.Equal(
            (int?)Backend.ReadAsServer("store/count") ?? 0,
            Stored.Player.packagePurchaseData.purchaseGemsBCount
        );
    }
}
