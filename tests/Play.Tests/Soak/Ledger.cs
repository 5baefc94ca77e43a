using Newtonsoft.Json.Linq;
using Platform;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;
using Tolmar.SharedLatestModules.StateModule.Command;

namespace Tests;

/// <summary>Keeps the books as a real backend would: listens to the state commands that get through, and takes each id once.</summary>
public sealed class Ledger(IHttp inner) : IHttp
{
    private readonly CommandSerializer commands = CommandSerializer.CreateInstance(new Services.Common.Serializer());
    private readonly HashSet<string> known = [];
    private readonly ProtectedState books = new();

    /// <summary>A command's name and what it moves.</summary>
    public event Action<string>? Booked;

    /// <summary>Puts a ledger in front of the running game's backend, opening with what the player has now.</summary>
    public static Ledger Open(Play game)
    {
        var ledger = new Ledger(game.Platform.Http);
        ledger.books.resources = game.State.resources.DeepCopy();
        game.Platform.Http = ledger;
        return ledger;
    }

    public async Task<HttpResponse> Send(HttpRequest request, HttpProgress? progress = null)
    {
        var response = await inner.Send(request, progress);
        if (response.Code == 200 && request.UrlWithoutQuery.EndsWith("/state/commands", StringComparison.Ordinal))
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
