using Newtonsoft.Json.Linq;
using Platform;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;
using Tolmar.SharedLatestModules.StateModule.Command;

namespace Tests;

/// <summary>Keeps the books as a real backend would: listens to the state commands that get through, and takes each id once.</summary>
public sealed class Ledger(ResourcesState opening) : IHttp
{
    private readonly CommandSerializer commands = CommandSerializer.CreateInstance(new Services.Common.Serializer());
    private readonly HashSet<string> known = [];
    private readonly ProtectedState books = new() { resources = opening.DeepCopy() };
    private IHttp backend = null!;

    /// <summary>A command's name and what it moves.</summary>
    public event Action<string>? Booked;

    /// <summary>Steps in front of the backend of a launch.</summary>
    public void Join(LocalPlatform launched) => (backend, launched.Http) = (launched.Http, this);

    public async Task<HttpResponse> Send(HttpRequest request, HttpProgress? progress = null)
    {
        var response = await backend.Send(request, progress);

        // A reply that is not even a state comes from something on the way, such as a network's sign-in page.
        var isHeard = response is { Code: 200, Text: "{}" or "null" or "" };
        if (isHeard && request.UrlWithoutQuery.EndsWith("/state/commands", StringComparison.Ordinal))
        {
            JObject.Parse(request.Json!)["Commands"]!.ToObject<List<TranslationCommand>>()!.FindAll(sent => known.Add(sent.Id)).ForEach(Book);
        }

        return response;
    }

    public bool AgreesWith(PlayerState state) => DataReader.Serialize(books.resources) == DataReader.Serialize(state.resources);

    public override string ToString() => DataReader.Serialize(books.resources);

    private void Book(TranslationCommand envelope)
    {
        new Tolmar.SharedLatestModules.StateModule.CommandHandlers.ResourcesCommandHandler().Handle(books, commands.AfterDeserialization(envelope));
        Booked?.Invoke($"{envelope.Name} {envelope.Content.Replace(envelope.Id, "")}");
    }
}
