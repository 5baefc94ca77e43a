/*
 * Builds the whole catalog and checks what can only be seen across it: broken references, popups
 * without a scene, uneven translations and pictures without a view box. Each test turns its faults
 * into lines of text, and AssertNone fails with all of them at once.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Content;
using UI.Popup;

namespace Tests.ContentCheck;

public sealed partial class ContentTests
{
    [Fact]
    public void EverySceneAndResourceBuildsWithAllItRefersTo()
    {
        using var game = Play.InHub();
        // One walk serves all names, so an object reached from several places is inspected once
        // and reported under the first path.
        var walk = new ContentWalk();

        foreach (var name in Assets.Catalog.Resources.Keys)
        {
            walk.Check(name, () => Assets.Load<object>(name));
        }

        foreach (var scene in Assets.Catalog.Scenes)
        {
            // ToList runs inside the delegate, so an error raised while the roots are enumerated
            // is still caught by Check.
            walk.Check(scene.Name, () => scene.Build().ToList());
        }

        AssertNone(walk.Faults);
    }

    [Fact]
    public void EveryPopupNamesASceneThatExists()
    {
        using var game = Play.InHub();

        AssertNone(
            from scene in Assets.Catalog.Scenes
            from type in scene.Build().OfType<Node>().SelectMany(root => root.Components).Select(component => component.GetType())
            where IsPopup(type) && !Scenes.Exists(type.GetCustomAttribute<SceneNameAttribute>()?.Name ?? type.Name)
            select $"{type.Name} does not name its scene, '{scene.Name}'");

        // Climbs the base types until it meets the open generic Popup<,>, so indirect descendants
        // count as well.
        static bool IsPopup(Type? type) =>
            type != null && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Popup<,>)) || IsPopup(type.BaseType));
    }

    [Fact]
    public void EveryTextIsWrittenOnceInEachLanguageWithTheSameParameters()
    {
        var codes = GameContent.Build().Languages.Select(language => language.Code).ToList();

        // Entries are read language by language, so the codes of a key must equal the full list: a
        // missing language or a key written twice breaks the match. Parameters are made distinct
        // and sorted, so "{b} {a} {a}" becomes "{a}{b}" and word order may differ between
        // languages.
        AssertNone(
            from code in codes
            from entry in TextTables.Entries(code)
            group (code, entry.File, Parameters: string.Concat(Parameter().Matches(entry.Text).Select(match => match.Value).Distinct().Order()))
                by entry.Key into texts
            where !texts.Select(text => text.code).SequenceEqual(codes) || texts.DistinctBy(text => text.Parameters).Count() > 1
            select $"'{texts.Key}' stands in {string.Join(", ", texts.Select(text => $"{text.File} {text.Parameters}"))}");
    }

    [Fact]
    public void EveryPictureIsAnSvgWithAViewBox() => AssertNone(
        from path in ContentFiles.In("Icons")
        where XDocument.Parse(ContentFiles.ReadText(path)).Root!.Attribute("viewBox") == null
        select path);

    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report == "", report);
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();
}
