using System.Collections;
using System.Text.Json.Serialization.Metadata;
using FishGrill.Engine.Text;

namespace FishGrill.Game.Core;

/// <summary>
/// Every fractional number of a data file must be finite: a value too large for its type is read as infinity,
/// which passes "above 0" and then stops a timer for good or overflows a price.
/// </summary>
public static class FiniteNumbers
{
    public static void Check(object data, JsonTypeInfo type, DataCheck check) => Walk(data, type, null, "", check);

    private static void Walk(object? value, JsonTypeInfo type, int? row, string field, DataCheck check)
    {
        switch (value)
        {
            case null:
                return;
            case float f:
                Require(float.IsFinite(f), row, field, check);
                return;
            case double d:
                Require(double.IsFinite(d), row, field, check);
                return;
            case IList list when type.Kind == JsonTypeInfoKind.Enumerable && type.ElementType is { } element:
                var elementType = type.Options.GetTypeInfo(element);
                for (var i = 0; i < list.Count; i++)
                {
                    // A table's rows are named as rows; a list inside a row or section by its index.
                    if (row == null && field.Length == 0) Walk(list[i], elementType, i, "", check);
                    else Walk(list[i], elementType, row, $"{field}[{i}]", check);
                }
                return;
        }
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (var property in type.Properties)
        {
            if (property.Get is { } get)
                Walk(get(value), type.Options.GetTypeInfo(property.PropertyType), row, field.Length == 0 ? property.Name : $"{field}.{property.Name}", check);
        }
    }

    private static void Require(bool finite, int? row, string field, DataCheck check) =>
        check.Require(finite, row is { } r ? DataFileException.AtRow(r, field) : field, "must be a finite number (a value too large for it reads as infinity)");
}
