using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace GrabArm;

/// <summary>The save record as JSON text.</summary>
public static class SaveFormat
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new FractionConverter<double>(), new FractionConverter<float>() },
    };

    public static string Write(GameDataStruct record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The stored record, with defaults for what it lacks or holds as null; none for an empty text or "null".</summary>
    /// <exception cref="JsonException">The text is not a record.</exception>
    public static GameDataStruct? Read(string text)
    {
        if (text.Length == 0 || JsonSerializer.Deserialize<GameDataStruct>(text, Options) is not { } record)
        {
            return null;
        }

        record.skinList ??= [];
        record.lvInfor ??= [];
        record.lvRewardInfor ??= [];
        record.MainlvInfoList ??= [];
        record.lastSignInTime ??= GameDataStruct.Never;
        record.lastLoginTime ??= GameDataStruct.Never;
        record.LevelMedal = WithoutNulls(record.LevelMedal);
        record.MainLevelMedal = WithoutNulls(record.MainLevelMedal);
        if (record.skillArr is not { Length: GameDataStruct.UpgradeKinds })
        {
            record.skillArr = new int[GameDataStruct.UpgradeKinds];
        }

        return record;
    }

    static Dictionary<int, T> WithoutNulls<T>(Dictionary<int, T>? map) =>
        map?.Where(entry => entry.Value is not null).ToDictionary() ?? [];

    /// <summary>The stored format writes a whole floating-point number as "0.0" rather than "0".</summary>
    sealed class FractionConverter<T> : JsonConverter<T>
        where T : IFloatingPoint<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            T.CreateSaturating(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            // JSON has no infinity, and one such field must not stop everything else from being saved.
            string digits = (T.IsFinite(value) ? value : T.Zero).ToString("R", CultureInfo.InvariantCulture);
            writer.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
        }
    }
}
