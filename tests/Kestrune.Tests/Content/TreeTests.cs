/*
 * Runs small behaviour trees written as YAML and checks how they tick, end, share variables and
 * report mistakes. Spawn parses a text under the name "test" and puts the tree on a new game
 * object; the tests then advance frames and read variables back. xUnit creates the class anew for
 * each test case, so each has its own bare app, disposed of afterwards.
 */
namespace Kestrune.Tests.Content;

public sealed class TreeTests : IDisposable
{
    /// <summary>
    /// Adds 1 to Count and finishes at once, so the final value tells how often it ran.
    /// </summary>
    const string Count = "{ FloatOperator: { float1: $Count, float2: 1, storeResult: $Count } }";

    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// BoolIsSet serves as a task that fails and Delay as one that goes on running. The second row
    /// stops at 1 because a failure ends a sequence; the third also gives 1, because a selector
    /// moves past the failure and stops at the first success. The counted Repeater makes two rounds
    /// of two, hence 4.
    /// </summary>
    [Theory]
    [InlineData($"Sequence: [{Count}, {Count}, {Count}]", 3, false)]
    [InlineData($"Sequence: [{Count}, BoolIsSet, {Count}]", 1, false)]
    [InlineData($"Selector: [BoolIsSet, {Count}, {Count}]", 1, false)]
    [InlineData($"RandomSelector: [BoolIsSet, {Count}, BoolIsSet]", 1, false)]
    [InlineData($"Together: [Delay, {Count}]", 1, true)]
    [InlineData($"Race: [Delay, {Count}]", 1, false)]
    [InlineData($"Repeater: [{Count}]", 2, true)]
    [InlineData($"Repeater: {{ count: 2, do: [{Count}, {Count}] }}", 4, false)]
    [InlineData($"Repeater: {{ endOnFailure: true, do: [{Count}, BoolIsSet] }}", 1, false)]
    public void One_tick_chains_instant_tasks(string root, float count, bool stillRunning)
    {
        var tree = Spawn($"variables: {{ Count: 0 }}\nroot: {{ {root} }}");

        app.Frames();

        Assert.Equal((count, stillRunning), (tree.GetVariable<float>("Count").Value, tree.IsRunning));
    }

    [Fact]
    public void A_running_task_is_ended_by_abort_stop_disable_and_destruction()
    {
        var lamp = new GameObject().Spawn();
        var tree = Spawn(
            "variables: { Lamp: ~ }\nroot: { Race: [KeepActive: $Lamp, EventReceived: { eventName: Off, wait: true }] }"
        );
        tree.SetVariableValue("Lamp", lamp);
        int ends = 0;
        tree.Ended += _ => ends++;

        // Destruction comes last because the tree cannot be started again after it. The round
        // before it leaves the tree disabled, so StartTree must work from that state too.
        Action[] ways =
        [
            () => tree.SendEvent("Off"),
            tree.StopTree,
            () => tree.Enabled = false,
            tree.GameObject.Destroy,
        ];
        foreach (var end in ways)
        {
            tree.StartTree();
            app.Frames(2);
            Assert.True(lamp.ActiveSelf);
            end();
            app.Frames();
            Assert.False(lamp.ActiveSelf);
        }

        // One Ended is due for each way, so the total also shows a way that raises it twice.
        Assert.Equal(ways.Length, ends);
    }

    [Fact]
    public void A_task_that_deactivates_its_owner_is_the_last_to_run()
    {
        var tree = Spawn($"variables: {{ Count: 0 }}\nroot: {{ Sequence: [SetActive: {{ active: false }}, {Count}] }}");

        app.Frames();

        // Count stays 0 because the sequence never gets to its second child once the first has
        // switched the object off.
        Assert.Equal((0f, false), (tree.GetVariable<float>("Count").Value, tree.IsRunning));
    }

    [Fact]
    public void Trees_share_globals_but_not_variables()
    {
        // A single $ names the tree's own variable and $$ a global one. Each tree raises its Count
        // to 1 and adds it to Sum, giving 1 + 1 = 2; a shared Count would give 1 + 2 = 3.
        const string text =
            $"variables: {{ Count: 0 }}\nroot: {{ Sequence: [{Count}, FloatOperator: {{ float1: $$Sum, float2: $Count, storeResult: $$Sum }}] }}";
        Spawn(text);
        Spawn(text);

        app.Frames();

        Assert.Equal(2, GlobalVariables.Instance.GetVariable<float>("Sum").Value);
    }

    [Theory]
    [InlineData("Dance", "unknown task 'Dance'")]
    [InlineData("Delay: { wait: 1 }", "Delay has no field 'wait'")]
    [InlineData("Delay: soon", "'soon' is no Single")]
    [InlineData("Delay: $Pause", "unknown variable 'Pause'")]
    [InlineData("Delay: [Delay]", "Delay takes no children")]
    [InlineData("Sequence: [Delay: $Count, BoolIsSet: $Count]", "'Count' holds Single, not Boolean")]
    [InlineData("WithinDistance: { blockedBy: [Walls] }", "unknown layer 'Walls'")]
    [InlineData("Include: test", "'test' includes itself")]
    public void A_mistake_is_reported_with_its_file_and_line(string root, string message)
    {
        // The root's content stands on the third line of this text, which is the line the message
        // must name.
        var error = Assert.Throws<InvalidDataException>(() => Spawn($"variables: {{ Count: 0 }}\nroot:\n  {root}"));

        Assert.Equal($"test.yaml:3: {message}", error.Message);
    }

    [Fact]
    public void Enemies_that_share_a_pattern_can_shoot_at_speeds_of_their_own()
    {
        // Reads the enemy from the given variables but the included pattern from the shipped
        // files. Without IcicleSpeed the pattern's own speed of 5 holds; an enemy that sets it to
        // 9 overrides that.
        float SpeedOf(string variables)
        {
            string Read(string name) =>
                name == "enemy"
                    ? $"variables: {{ {variables} }}\nroot:\n  Include: Patterns/Shots/icicles"
                    : ContentFiles.Read($"Trees/{name}.yaml");
            var tree = TreeParser.Parse("enemy", Read).Instantiate();
            return Descendants(tree.Root).OfType<InstantiateNWayProjectile>().Single().m_VelocityMagnitude.Value;
        }

        Assert.Equal((5f, 9f), (SpeedOf("Target: ~"), SpeedOf("IcicleSpeed: 9")));
    }

    static IEnumerable<BehaviorTask> Descendants(BehaviorTask task) =>
        task is ParentTask parent ? [task, .. parent.Children.SelectMany(Descendants)] : [task];

    /// <summary>
    /// The reader returns the same text for whatever name is asked, which is how "Include: test"
    /// comes to include itself.
    /// </summary>
    static BehaviorTree Spawn(string text) =>
        new GameObject().Spawn().Add(TreeParser.Parse("test", _ => text).Instantiate());
}
