using System.CommandLine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Verdimere.Tools;

/// <summary>Loads a content folder as the game would, and collects everything that is wrong with it.</summary>
public sealed class ContentCheck
{
    private readonly Dictionary<Type, object> _sheets = [];
    private readonly Dictionary<object, string> _places = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> _problems = [];
    private readonly Func<LocalizationLanguage, string, string>? _editTexts;

    private ContentCheck(string folder, Func<Type, string> readSheet, Func<LocalizationLanguage, string, string>? editTexts)
    {
        _editTexts = editTexts;
        Assets = new Assets(folder);
        Texts = TextsOf(LocalizationLanguage.en);
        foreach (var type in SheetTypes.All)
        {
            Load(type, readSheet);
        }
    }

    public Assets Assets { get; }

    /// <summary>The English texts by key.</summary>
    public IReadOnlyDictionary<string, string> Texts { get; }

    public ConstantsConfig Constants => Sheet<ConstantsConfig>();

    public static Command Command()
    {
        var command = new Command("check-content", "Follows every reference in the content folder and lists what is wrong.");
        command.SetAction(_ =>
        {
            var problems = Run();
            problems.ForEach(Console.Error.WriteLine);
            Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems.");
            return Math.Sign(problems.Count);
        });
        return command;
    }

    /// <summary>Every problem, as "file, row, field: what is wrong".</summary>
    /// <param name="edit">Changes a sheet's text before it is read, to try a rule out.</param>
    /// <param name="editTexts">The same for a language's text table.</param>
    public static List<string> Run(Func<Type, string, string>? edit = null, Func<LocalizationLanguage, string, string>? editTexts = null)
    {
        var check = new ContentCheck(ContentFolder.Path, type =>
        {
            var text = File.ReadAllText(Path.Combine(ContentFolder.Path, "sheets", SheetTypes.FileName(type)));
            return edit?.Invoke(type, text) ?? text;
        }, editTexts);
        var allRules = typeof(ContentCheck).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentRules)));
        foreach (var rules in allRules.OrderBy(type => type.Name, StringComparer.Ordinal))
        {
            try
            {
                ((IContentRules)Activator.CreateInstance(rules)!).Check(check);
            }
            catch (Exception error)
            {
                check.Report(rules.Name, "stopped", error.Message);
            }
        }

        return check._problems;
    }

    /// <summary>The language's texts by key; none if it has no table.</summary>
    public IReadOnlyDictionary<string, string> TextsOf(LocalizationLanguage language)
    {
        var json = Assets.FindText(language.ToString()) ?? "";
        return GameJson.Read<Dictionary<string, string>>(_editTexts?.Invoke(language, json) ?? json) ?? [];
    }

    /// <summary>The sheet, or an empty one if it did not load.</summary>
    public T Sheet<T>() => (T)Sheet(typeof(T));

    public object Sheet(Type type) => _sheets[type];

    /// <summary>The rows of a table; a sheet of named values is its own only row.</summary>
    public IReadOnlyList<object> Rows(Type sheet) =>
        sheet.GetProperties().Where(member => member.CanWrite).ToList() is [var table]
            && table.GetValue(Sheet(sheet)) is IEnumerable<object> rows
            ? [.. rows]
            : [Sheet(sheet)];

    /// <param name="where">A row, a sheet, or the name of some other place.</param>
    public void Report(object where, string field, string problem) =>
        _problems.Add($"{_places.GetValueOrDefault(where) ?? where}, {field}: {problem}");

    public void Require(bool holds, object where, string field, string problem)
    {
        if (!holds)
        {
            Report(where, field, problem);
        }
    }

    public void RequireText(object where, string field, string key) =>
        Require(Texts.ContainsKey(key), where, field, $"there is no text \"{key}\"");

    /// <param name="name">A path in the art folder, without the extension.</param>
    public void RequirePicture(object where, string field, string name) =>
        Require(Assets.PictureNames.Contains(name), where, field, $"there is no picture art/{name}.svg");

    public void RequireSound(object where, string field, string name) =>
        Require(Assets.SoundNames.Contains(name), where, field, $"there is no sound audio/{name}.wav");

    private void Load(Type type, Func<Type, string> readSheet)
    {
        var file = SheetTypes.FileName(type);
        JObject? json = null;
        try
        {
            var text = readSheet(type);
            _sheets[type] = GameJson.Read(text, type) ?? throw new JsonException("The file holds no object.");
            json = JObject.Parse(text);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            _sheets[type] = Activator.CreateInstance(type)!;
            Report(file, "the whole sheet", error.Message);
        }

        foreach (var (index, row) in Rows(type).Index())
        {
            _places[row] = row is ITypeIdentity key ? $"{file}, row {index + 1} ({key.TypeId})" : $"{file}, row {index + 1}";
        }

        _places[_sheets[type]] = file;
        if (json is not null)
        {
            CheckNames(type, json);
        }
    }

    // The game ignores a name it does not know and reads an absent constant as 0, so a slip of the pen would go unnoticed.
    private void CheckNames(Type type, JObject json)
    {
        var sheet = Sheet(type);
        foreach (var member in type.GetProperties().Where(member => member.CanWrite))
        {
            Require(json.ContainsKey(member.Name), sheet, member.Name, "is not given");
        }

        var rows = json.Properties().Select(member => member.Value).OfType<JArray>().SelectMany(table => table.OfType<JObject>());
        foreach (var (record, text) in Rows(type).Zip(rows).Prepend((sheet, json)))
        {
            foreach (var name in text.Properties().Select(member => member.Name))
            {
                Require(record.GetType().GetProperty(name) is not null, record, name, "is no field of this sheet");
            }
        }
    }
}
