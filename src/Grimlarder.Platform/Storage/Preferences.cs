/*
 * Keeps values boxed in one dictionary, with booleans stored as the ints 1 and 0. Setters go
 * through a comparison or a TryAdd to raise IsChanged, which the save file lowers when it takes a
 * snapshot. FromJson and WriteJson are two halves of one format, an object of four maps named for
 * the value types, so they must change together. Nothing here locks: one thread owns the values,
 * and another may be given only a snapshot.
 */
using System.Text.Json;

namespace Grimlarder.Platform;

/// <summary>Values kept between runs. A key has one type, and a missing key reads as 0, false or empty.</summary>
public sealed class Preferences
{
    private readonly Dictionary<string, object> _values = [];

    internal bool IsChanged { get; set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A key that holds another type, such as a string, also reads as the fallback instead of
    /// throwing.
    /// </summary>
    public int GetInt(string key, int missing = 0) => _values.GetValueOrDefault(key) is int value ? value : missing;

    public float GetFloat(string key) => _values.GetValueOrDefault(key) is float value ? value : 0;

    public string GetString(string key) => _values.GetValueOrDefault(key) as string ?? "";

    /// <summary>True only for the int 1.</summary>
    public bool GetBool(string key) => GetInt(key) == 1;

    /// <summary>
    /// Returns a copy, because the stored array may be in a snapshot that the writer thread is
    /// reading.
    /// </summary>
    public int[] GetIntArray(string key) => _values.GetValueOrDefault(key) is int[] values ? [.. values] : [];

    public bool[] GetBoolArray(string key) => Array.ConvertAll(GetIntArray(key), value => value == 1);

    public void SetInt(string key, int value) => Set(key, value);

    // JSON cannot hold what is not a number.
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    public void SetBool(string key, bool value) => Set(key, value ? 1 : 0);

    public void SetIntArray(string key, IEnumerable<int> values) => Set(key, values.ToArray());

    public void SetBoolArray(string key, IEnumerable<bool> values) => SetIntArray(key, values.Select(value => value ? 1 : 0));

    /// <summary>Adds to an int and returns the sum.</summary>
    public int Add(string key, int amount)
    {
        // Summed as a long and then clamped, so 2147483647 plus 1 stays 2147483647 instead of
        // wrapping to a negative number.
        var sum = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, sum);
        return sum;
    }

    /// <summary>Writes a first-run value; a key that exists is left alone.</summary>
    public void SetDefault(string key, int value) => IsChanged |= _values.TryAdd(key, value);

    public void SetDefault(string key, bool value) => SetDefault(key, value ? 1 : 0);

    public void SetDefault(string key, string value) => IsChanged |= _values.TryAdd(key, value);

    public void Delete(string key) => IsChanged |= _values.Remove(key);

    /// <summary>Reads a save file. Returns null for anything that is not a whole one.</summary>
    public static Preferences? FromJson(byte[] json)
    {
        try
        {
            // Skips the three bytes of a UTF-8 byte order mark, which the parser would reject.
            using var document = JsonDocument.Parse(json.AsMemory(json.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0));
            var prefs = new Preferences();
            // The single | does not short-circuit, so all four maps are read. One map is enough
            // for a valid save; an object with none of them, such as {}, gives null.
            var found = Read("ints", value => value.GetInt32())
                | Read("floats", value => float.IsFinite(value.GetSingle()) ? value.GetSingle() : throw new FormatException())
                | Read("strings", value => value.GetString() ?? throw new FormatException())
                | Read("arrays", value => value.EnumerateArray().Select(entry => entry.GetInt32()).ToArray());
            return found ? prefs : null;

            bool Read(string name, Func<JsonElement, object> convert)
            {
                if (!document.RootElement.TryGetProperty(name, out var map))
                {
                    return false;
                }

                foreach (var entry in map.EnumerateObject())
                {
                    prefs._values[entry.Name] = convert(entry.Value);
                }

                return true;
            }
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            // Truncated text, a number that does not fit its type and a map of the wrong kind all
            // end here, so a partly filled set is never returned.
            return null;
        }
    }

    /// <summary>The values as they are now, for another thread to write. Stored values are never changed in place.</summary>
    internal KeyValuePair<string, object>[] Snapshot() => _values.ToArray();

    internal static void WriteJson(Stream stream, KeyValuePair<string, object>[] snapshot)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        Write<int>("ints", json.WriteNumberValue);
        Write<float>("floats", json.WriteNumberValue);
        Write<string>("strings", json.WriteStringValue);
        // Written raw to keep an array on one line, as in [1, 2], although the writer indents.
        Write<int[]>("arrays", values => json.WriteRawValue($"[{string.Join(", ", values)}]"));
        json.WriteEndObject();

        void Write<T>(string name, Action<T> writeValue)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in snapshot)
            {
                // Each pass picks out its own type, so a value of a fifth type would be left out
                // of the file without an error.
                if (value is T typed)
                {
                    json.WritePropertyName(key);
                    writeValue(typed);
                }
            }

            json.WriteEndObject();
        }
    }

    private void Set<T>(string key, T value) where T : notnull
    {
        // A missing key fails the type test, so setting 0 on it still stores a value and makes
        // HasKey true. Arrays compare by reference, so a new non-empty one counts as a change even
        // when its numbers are equal.
        if (_values.GetValueOrDefault(key) is not T known || !EqualityComparer<T>.Default.Equals(known, value))
        {
            _values[key] = value;
            IsChanged = true;
        }
    }
}
