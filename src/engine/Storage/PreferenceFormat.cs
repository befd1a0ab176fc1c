using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace quib.engine;

/// <summary>
/// The bytes of a preference file: a line with the SHA-256 of the rest, then the values as one JSON object.
/// The sum is what tells a garbled file from a good one, since a flipped bit often leaves valid JSON behind.
/// </summary>
static class PreferenceFormat
{
    const int HeaderLength = 2 * SHA256.HashSizeInBytes + 1;

    public static byte[] Encode(Dictionary<string, string> values)
    {
        var body = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(body, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        return [.. HeaderFor(body.WrittenSpan), .. body.WrittenSpan];
    }

    /// <summary>The values, or null when the bytes are torn or garbled.</summary>
    public static Dictionary<string, string>? Decode(byte[] bytes)
    {
        if (bytes.Length < HeaderLength || !bytes.AsSpan(0, HeaderLength).SequenceEqual(HeaderFor(bytes.AsSpan(HeaderLength))))
            return null;

        try
        {
            using var json = JsonDocument.Parse(bytes.AsMemory(HeaderLength));
            var values = new Dictionary<string, string>();
            foreach (var property in json.RootElement.EnumerateObject())
                values[property.Name] = property.Value.GetString() ?? "";
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static byte[] HeaderFor(ReadOnlySpan<byte> body) => Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(body)) + "\n");
}
