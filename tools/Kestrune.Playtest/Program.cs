const string Usage = """
    playtest list                                    names the journeys
    playtest run NAME [--shots DIR] [--seed N] [-v]  plays one; with --shots, in the real window
                      [--language NAME]              in that language, by its English name
    playtest bench [NAME]                            measures speed and memory, one "name value unit" a line
    playtest soak [RUN] [--short] [--seed N]         kills, mistreats and wears out the game, and counts what happened
    playtest soak --job NAME [-v]                    plays one of its jobs again
    """;

return args switch
{
    ["list"] => List(),
    ["run", var name, ..] => Run(name),
    ["bench", .. var only] => Benchmarks.Run(only, Console.Out, Console.Error),
    ["soak", .. var options] => SoakCommand.Run(options),
    [ChildProcess.Command, .. var order] => ChildProcess.Serve(order),
    _ => Refuse(Usage),
};

int List()
{
    foreach (var journey in Journey.All())
        Console.WriteLine(journey.Name);
    return 0;
}

int Run(string name)
{
    if (Journey.All().FirstOrDefault(known => known.Name == name) is not { } journey)
        return Refuse($"There is no journey \"{name}\". Try: playtest list");
    if (Option("--seed") is { } seed)
        journey.Seed = int.Parse(seed);
    journey.Language = Option("--language");

    bool verbose = args.Contains("-v");
    using var stage = Option("--shots") is { } folder
        ? new WindowStage(Console.Out, folder) { Verbose = verbose, TrimsMemory = true }
        : new Stage(Console.Out) { Verbose = verbose };
    try
    {
        journey.Run(stage);
        Console.WriteLine($"{name} holds");
        return 0;
    }
    catch (JourneyFailedException failure)
    {
        Console.Error.WriteLine(failure.Message + failure.InnerException);
        return 1;
    }
}

string? Option(string name) => args.SkipWhile(argument => argument != name).ElementAtOrDefault(1);

static int Refuse(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
