/*
 * Flattens the texts of a language into path and text pairs by reflection, so that tests can
 * compare languages entry by entry. Walk descends through properties and passes each delegate to
 * Call, which invokes it and walks the result in turn. A value of an unexpected type throws
 * instead of being passed over.
 */
using Pegvault.Game.Localization;

namespace Pegvault.Tests.Game.Localization;

/// <summary>Lists every text of a language, with "{0}", "{1}" and so on standing where its values go.</summary>
static class TextCatalogue
{
    /// <summary>The texts by their paths, such as "Tree.GoldRushString2" or "Balls.Names[Rock].Equipped".</summary>
    public static Dictionary<string, string> Of(Texts texts) =>
        Walk("", texts).ToDictionary(entry => entry.Path.TrimStart('.'), entry => entry.Text);

    static IEnumerable<(string Path, string Text)> Walk(string path, object member) =>
        member switch
        {
            string text => [(path, text)],
            Delegate wording => Call(path, wording),
            _ when member.GetType().Namespace == typeof(Texts).Namespace => member
                .GetType()
                .GetProperties()
                .Where(property => property.GetIndexParameters().Length == 0)
                .SelectMany(property => Walk($"{path}.{property.Name}", property.GetValue(member)!)),
            _ => throw new NotSupportedException($"{path} is no text, wording, family or group of texts."),
        };

    static IEnumerable<(string Path, string Text)> Call(string path, Delegate wording)
    {
        // A lone enum parameter gives one entry for each member, as in
        // "Balls.Names[Rock].Equipped".
        var parameters = wording.Method.GetParameters();
        if (parameters is [{ ParameterType: { IsEnum: true } family }])
            return Enum.GetValues(family)
                .Cast<object>()
                .SelectMany(member => Walk($"{path}[{member}]", wording.DynamicInvoke(member)!));
        // The arguments are strings such as "{0}", so a parameter that can't take a string makes
        // DynamicInvoke throw.
        return Walk(path, wording.DynamicInvoke([.. parameters.Select(value => $"{{{value.Position}}}")])!);
    }
}
