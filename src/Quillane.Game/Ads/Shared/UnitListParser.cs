using System.Text;
using System.Text.Json;

namespace Quillane.Game.Ads.Shared;

/// <summary>The remote form of an ad unit list: {"ReceiveData": {"IDs": [...], "Details": "..."}}.</summary>
public static class UnitListParser
{
    /// <summary>What a remote value holds.</summary>
    public enum Outcome
    {
        /// <summary>The key has no value.</summary>
        Missing,

        /// <summary>The value is empty.</summary>
        Empty,

        /// <summary>The value is not the JSON of a unit list.</summary>
        Invalid,

        /// <summary>The value holds no identifiers.</summary>
        NoIds,

        /// <summary>The value holds identifiers.</summary>
        Ids,
    }

    /// <summary>Reads a remote value; <paramref name="ids"/> holds the identifiers, in order, when there are any.</summary>
    public static Outcome Parse(bool has, string value, out List<string> ids)
    {
        ids = [];
        if (!has)
        {
            return Outcome.Missing;
        }

        if (value.Length == 0)
        {
            return Outcome.Empty;
        }

        try
        {
            using var doc = JsonDocument.Parse(value);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("ReceiveData", out var data) || data.ValueKind != JsonValueKind.Object
                || !data.TryGetProperty("IDs", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                return doc.RootElement.ValueKind is JsonValueKind.Object or JsonValueKind.Null ? Outcome.NoIds : Outcome.Invalid;
            }

            foreach (var item in list.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.String)
                {
                    return Outcome.Invalid;
                }

                ids.Add(item.GetString()!);
            }

            return ids.Count > 0 ? Outcome.Ids : Outcome.NoIds;
        }
        catch (JsonException)
        {
            return Outcome.Invalid;
        }
    }

    /// <summary>Applies a remote value to a list as both back ends do, writing the report's lines: with identifiers the
    /// list is replaced when <paramref name="replace"/> says so for the first one, and the identifiers that
    /// <paramref name="accept"/> takes are added; anything else leaves the list as it was.</summary>
    public static void Apply(string key, bool has, string value, List<string> list, Func<string, bool> replace, Func<string, bool> accept, StringBuilder report)
    {
        switch (Parse(has, value, out var ids))
        {
            case Outcome.Missing:
                report.Append("No Remote Config Data Found: ").Append(key).Append("\n\n");
                return;
            case Outcome.Empty:
                report.Append("No Remote Config Data Found against :").Append(key).Append("\n\n");
                return;
            case Outcome.Invalid:
                report.Append("Invalid Data '").Append(key).Append("' From Remote Config.\nData : ").Append(value).Append("\n\n");
                return;
            case Outcome.NoIds:
                return;
        }

        ApplyIds(key, ids, list, replace, accept, report);
        report.Append('\n');
    }

    /// <summary>Applies identifiers to a list: cleared first when <paramref name="replace"/> says so for the first one,
    /// then every identifier that <paramref name="accept"/> takes is added and written to the report.</summary>
    public static void ApplyIds(string key, IReadOnlyList<string> ids, List<string> list, Func<string, bool> replace, Func<string, bool> accept, StringBuilder report)
    {
        if (replace(ids[0]))
        {
            list.Clear();
        }

        report.Append(key).Append(" Add ID's:\n");
        foreach (string id in ids.Where(accept))
        {
            list.Add(id);
            report.Append(id).Append('\n');
        }
    }
}
