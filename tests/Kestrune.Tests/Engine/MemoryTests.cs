using System.Runtime.CompilerServices;

namespace Kestrune.Tests.Engine;

public sealed class MemoryTests
{
    static volatile bool finalized;

    /// <summary>Stands for a picture whose native memory only its finalizer gives back.</summary>
    sealed class Held
    {
        ~Held() => finalized = true;
    }

    [Fact]
    public void Native_memory_is_trimmed_after_the_old_heap_is_collected_and_its_finalizers_have_run()
    {
        using var trimmed = new ManualResetEventSlim();
        bool finalizedFirst = false;
        using var app = new App(
            new AppOptions
            {
                TrimsMemory = true,
                TrimNativeMemory = () =>
                {
                    finalizedFirst = finalized;
                    trimmed.Set();
                },
            }
        );
        finalized = false;
        LeaveInOldHeap();

        Memory.Trim();

        Assert.True(trimmed.Wait(TimeSpan.FromSeconds(10)), "the C heap was never trimmed");
        Assert.True(finalizedFirst, "the C heap was trimmed before the old heap's garbage was finalized");
    }

    /// <summary>Has a finalizable object reach the old heap, where only a full collection finds it, and drops it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void LeaveInOldHeap()
    {
        var held = new Held();
        GC.Collect();
        GC.Collect();
        GC.KeepAlive(held);
    }
}
