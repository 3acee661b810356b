/*
 * Turns the attributes on row properties into checks by reflection, so an annotated column needs
 * no code of its own here. Check first gathers the ids of the sheets, then walks sheets, members
 * and rows. CheckUnique compares one member across its whole sheet, while CheckValue tests a
 * single value against the gathered ids. Nothing is returned: what fails is reported to the
 * ContentCheck.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Verdimere.Progress;

namespace Verdimere.Tools;

/// <summary>Holds every row to the annotations on its members: unique keys, and references to rows, levels and texts.</summary>
public sealed class AnnotationRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        // The id sets are complete before the first row is checked, because a reference may point
        // to a sheet that comes later in the loop. A sheet whose rows carry no TypeId gets an
        // empty set, so a reference to it fails.
        var keys = SheetTypes.All.ToDictionary(
            sheet => sheet, sheet => content.Rows(sheet).OfType<ITypeIdentity>().Select(row => row.TypeId).ToHashSet());
        foreach (var sheet in SheetTypes.All)
        {
            var rows = content.Rows(sheet);
            // The first row stands for all when the members are read; an empty table yields no
            // members and so no checks.
            var members = rows.Take(1).SelectMany(row => row.GetType().GetProperties());
            foreach (var member in members.Where(member => !member.IsDefined(typeof(NonTesteableFieldAttribute))))
            {
                CheckUnique(content, sheet, member);
                foreach (var row in rows)
                {
                    foreach (var value in Values(member, row).Where(value => value.Length > 0))
                    {
                        CheckValue(content, keys, row, member, value);
                    }
                }
            }
        }
    }

    private static void CheckUnique(ContentCheck content, Type sheet, PropertyInfo member)
    {
        if (!member.IsDefined(typeof(UniqueTypeIdAttribute))
            || sheet.IsDefined(typeof(AcceptsDuplicatedTypeIdAttribute))
            || sheet.IsDefined(typeof(NonTypeIdTesteableAttribute)))
        {
            return;
        }

        HashSet<string> seen = [];
        foreach (var row in content.Rows(sheet))
        {
            // Two rows with empty keys give three problems: "empty" for each, and "the same key"
            // for the second.
            var key = string.Concat(Values(member, row));
            content.Require(key.Length > 0, row, member.Name, "the key is empty");
            content.Require(seen.Add(key), row, member.Name, "an earlier row has the same key");
        }
    }

    private static void CheckValue(
        ContentCheck content, Dictionary<Type, HashSet<string>> keys, object row, PropertyInfo member, string value)
    {
        if (member.IsDefined(typeof(LocalizationFieldAttribute)))
        {
            content.RequireText(row, member.Name, value);
        }

        if (member.IsDefined(typeof(RequiresLevelIdAttribute)))
        {
            RequireKey(value, typeof(ExperienceConfig));
        }

        var seasonal = member.GetCustomAttribute<SeasonalResourceFieldAttribute>();
        // The placeholder has to be tried first: a value that holds it is no id until a season's
        // plant is filled in, and the result must exist for every season's row.
        if (seasonal is not null && value.Contains(LiveOpsHelper.SEASONAL_RESOURCE_PREFIX, StringComparison.Ordinal))
        {
            foreach (var season in content.Rows(seasonal.SeasonPlantsSheet).Cast<SeasonPassPlantConfig>())
            {
                var id = value.Replace(LiveOpsHelper.SEASONAL_RESOURCE_PREFIX, season.SeasonPlant, StringComparison.Ordinal);
                RequireKey(id, seasonal.ResourcesSheet);
            }
        }
        else if (member.GetCustomAttribute<RequiresTypeIdAttribute>() is { } reference)
        {
            RequireKey(value, reference.Sheets);
        }
        else if (seasonal is not null)
        {
            RequireKey(value, seasonal.ResourcesSheet);
        }

        void RequireKey(string key, params IReadOnlyList<Type> sheets) => content.Require(
            sheets.Any(sheet => keys[sheet].Contains(key)),
            row,
            member.Name,
            $"\"{key}\" is no row of {string.Join(" or ", sheets.Select(sheet => sheet.Name))}");
    }

    private static IEnumerable<string> Values(PropertyInfo member, object row)
    {
        var value = member.GetValue(row);
        // A string is itself a sequence of characters, so it is kept whole here. A null becomes
        // one empty text, which Check skips and CheckUnique reports.
        var items = value is IEnumerable list and not string ? list.Cast<object?>() : [value];
        return items.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture) ?? "");
    }
}
