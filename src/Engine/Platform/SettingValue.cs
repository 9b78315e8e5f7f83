/*
 * Converts a JSON element to string, int, float or bool without coercing one kind into another,
 * and words the expected kind for messages.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace SeasonTiles.Engine.Platform;

/// <summary>Reads one JSON value as one of the kinds a setting may have.</summary>
internal static class SettingValue
{
    public static bool TryConvert<T>(JsonElement value, [MaybeNullWhen(false)] out T converted)
    {
        // The JSON kind is tested first because TryGetInt32 and TryGetSingle throw on an element
        // that is not a number. As int, 2.5 gives null; as float, 1e999 is stopped by the IsFinite
        // test.
        object? result = typeof(T) switch
        {
            var t when t == typeof(string) => value.ValueKind == JsonValueKind.String ? value.GetString() : null,
            var t when t == typeof(int) => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) ? i : null,
            var t when t == typeof(float) => value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f) ? f : null,
            var t when t == typeof(bool) => value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null,
            _ => throw new NotSupportedException($"Settings are read as string, int, float or bool, not {typeof(T).Name}."),
        };

        // Null matches no type pattern, so a refused value falls through to false.
        if (result is T typed)
        {
            converted = typed;
            return true;
        }

        converted = default;
        return false;
    }

    public static string KindName<T>() =>
        typeof(T) == typeof(string) ? "text"
        : typeof(T) == typeof(bool) ? "true/false value"
        : typeof(T) == typeof(int) ? "whole number"
        : "number";
}
