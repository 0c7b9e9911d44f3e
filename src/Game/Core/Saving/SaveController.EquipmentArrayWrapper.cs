using System.Text;
using System.Text.Json;
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Game.Core.Saving;

public static partial class SaveController
{
    /// <summary>The inventory's stored form. Unknown fields are ignored and missing ones keep their defaults.</summary>
    public sealed record EquipmentArrayWrapper(EquipmentInstanceData[] Items)
    {
        /// <summary>Null when the text is not such a record.</summary>
        public static EquipmentArrayWrapper? Parse(string text)
        {
            if (text.Length == 0)
            {
                return null;
            }

            try
            {
                using var json = JsonDocument.Parse(text);
                return json.RootElement.TryGetProperty(nameof(Items), out var items)
                    ? new EquipmentArrayWrapper([.. items.EnumerateArray().Select(ReadPiece)])
                    : null;
            }
            catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
            {
                return null;
            }
        }

        public string ToJson()
        {
            using var text = new MemoryStream();
            using (var json = new Utf8JsonWriter(text))
            {
                json.WriteStartObject();
                json.WriteStartArray(nameof(Items));
                foreach (var piece in Items)
                {
                    json.WriteStartObject();
                    json.WriteString(nameof(piece.Id), piece.Id);
                    json.WriteString(nameof(piece.EquipmentItemId), piece.EquipmentItemId);
                    json.WriteNumber(nameof(piece.Rarity), piece.Rarity);
                    json.WriteEndObject();
                }

                json.WriteEndArray();
                json.WriteEndObject();
            }

            return Encoding.UTF8.GetString(text.ToArray());
        }

        private static EquipmentInstanceData ReadPiece(JsonElement json) => new()
        {
            Id = ReadText(json, nameof(EquipmentInstanceData.Id)),
            EquipmentItemId = ReadText(json, nameof(EquipmentInstanceData.EquipmentItemId)),
            Rarity = json.TryGetProperty(nameof(EquipmentInstanceData.Rarity), out var rarity) ? rarity.GetInt32() : 0,
        };

        private static string ReadText(JsonElement json, string field) =>
            json.TryGetProperty(field, out var text) ? text.GetString() ?? "" : "";
    }
}
