using Services;

namespace Tests.DebuggingTests;

/// <summary>What a developer does with the debug tools.</summary>
internal static class Developer
{
    public static Play InHub() => Play.InHub(new PlayOptions { IsDevelopment = true });

    public static void OpenPage(this Play game, string title)
    {
        game.Tap("DEBUG");
        game.Tap(title);
    }

    /// <summary>Answers the question about the rooms that a debug run asks before each level.</summary>
    public static void EnterBattle(this Play game)
    {
        game.Tap("As usual");
        game.WaitUntil(() => !LoadingListener.Instance.IsLoadingNow);
    }

    public static void Choose(this UiDropdown list, string option) => list.Value = list.Options.ToList().IndexOf(option);

    public static void Type(this Play game, UiTextInput field, string text)
    {
        game.Tap(field);
        for (var left = field.Text.Length; left > 0; left--)
        {
            game.PressKey(InputKey.Backspace);
        }

        Input.FeedText(text);
        game.Step(2);
    }
}
