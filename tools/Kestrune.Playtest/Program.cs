// Turns the command line into one request, carries it out and returns an exit status. Refused
// arguments end in 2 before anything is played, a failed journey in 1, and a journey that holds in
// 0. Soaks, benchmarks and child processes return statuses of their own.
Request request;
try
{
    request = CommandLine.Read(args);
}
catch (RefusedArgumentsException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 2;
}

return request switch
{
    HelpRequest => Help(),
    ListRequest => List(),
    RunRequest run => Run(run),
    BenchRequest bench => Benchmarks.Run(bench.Only, Console.Out, Console.Error),
    SoakRequest soak => SoakCommand.Run(soak),
    ChildRequest child => ChildProcess.Serve(child.Order),
    _ => throw new InvalidOperationException($"Nothing plays {request}."),
};

static int Help()
{
    Console.Write(CommandLine.Usage);
    Console.WriteLine();
    return 0;
}

static int List()
{
    var journeys = Journey.All().ToList();
    // Padding to the longest name puts the descriptions in one column.
    int width = journeys.Max(journey => journey.Name.Length);
    foreach (var journey in journeys)
        Console.WriteLine($"{journey.Name.PadRight(width)}  {journey.About}");
    return 0;
}

static int Run(RunRequest request)
{
    // Single demands exactly one journey of that name, so names have to be unique.
    var journey = Journey.All().Single(known => known.Name == request.Journey);
    if (request.Seed is { } seed)
        journey.Seed = seed;
    journey.Language = request.Language;

    // Declared with using, so the stage is disposed before either status is returned.
    using var stage = request.Shots is { } folder
        ? new WindowStage(Console.Out, folder) { Verbose = request.Verbose, TrimsMemory = true }
        : new Stage(Console.Out) { Verbose = request.Verbose };
    try
    {
        journey.Run(stage);
        Console.WriteLine($"{journey.Name} holds");
        return 0;
    }
    catch (JourneyFailedException failure)
    {
        Console.Error.WriteLine(failure.Message + failure.InnerException);
        return 1;
    }
}
