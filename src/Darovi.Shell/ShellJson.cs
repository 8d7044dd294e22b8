using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Darovi.Shell;

/// <summary>The shapes of the shell's own JSON files.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    WriteIndented = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PlayerProfile.Content), TypeInfoPropertyName = "ProfileContent")]
[JsonSerializable(typeof(SavedGameShelf.Content), TypeInfoPropertyName = "SavedGameContent")]
[JsonSerializable(typeof(RemoteSwitches.Cache))]
[JsonSerializable(typeof(Notification[]))]
sealed partial class ShellJson : JsonSerializerContext
{
    /// <summary>The value in a file's bytes; null if there are none or they hold something else.</summary>
    public static T? Parse<T>(byte[]? json, JsonTypeInfo<T> shape) where T : class
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize(json, shape);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static byte[] Bytes<T>(T value, JsonTypeInfo<T> shape) => JsonSerializer.SerializeToUtf8Bytes(value, shape);
}
