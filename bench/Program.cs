using Bench;

Content.GameContent.Prepare();

if (args is [Probe.Command, .. var probe])
{
    return Probe.Run(probe);
}

// The campaign takes minutes, so it runs only when asked for.
if (args is ["campaign", .. var options])
{
    return CampaignBench.Run(options);
}

// So does the soak.
if (args is ["soak"])
{
    return SoakBench.Run();
}

// With no argument every other benchmark runs. Each prints its figures, one "name: value" a line.
OrderedDictionary<string, Action> benchmarks = new()
{
    ["heavy"] = HeavyFightBench.Run,
    ["colliders"] = ColliderBench.Run,
    ["start"] = StartBench.Run,
    ["frames"] = FrameBench.Run,
};

if (args.FirstOrDefault(name => !benchmarks.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no benchmark '{unknown}'. Choose from: campaign, soak, {string.Join(", ", benchmarks.Keys)}");
    return 2;
}

foreach (var name in args.Length > 0 ? args : [.. benchmarks.Keys])
{
    benchmarks[name]();
}

return 0;
