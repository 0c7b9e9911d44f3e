using System.Text;
using System.Text.Json;
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Game.Core.Saving;

public static partial class SaveController
{
    /// <summary>The inventory's stored form. Unknown fields are ignored and missing ones keep their defaults.</summary>
    public sealed record EquipmentArrayWrapper(EquipmentInstanceData[] Items)
    {
        /// <summary>
        /// Reads each piece on its own, so that one damaged piece costs the player no other: a field of the wrong kind takes
        /// its default, and a piece that is no record at all is left out. Either is listed as unread, in its stored letters.
        /// </summary>
        public static InventoryReading Read(string text)
        {
            if (text.Length == 0)
            {
                return new([], []);
            }

            try
            {
                using var json = JsonDocument.Parse(text);
                if (json.RootElement.ValueKind == JsonValueKind.Object &&
                    json.RootElement.TryGetProperty(nameof(Items), out var items) && items.ValueKind == JsonValueKind.Array)
                {
                    return ReadPieces(items);
                }
            }
            catch (JsonException)
            {
            }

            return new([], [text]);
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

        private static InventoryReading ReadPieces(JsonElement items)
        {
            List<EquipmentInstanceData> pieces = [];
            List<string> unread = [];
            foreach (var json in items.EnumerateArray())
            {
                if (json.ValueKind != JsonValueKind.Object)
                {
                    unread.Add(json.GetRawText());
                    continue;
                }

                var (id, idRead) = ReadText(json, nameof(EquipmentInstanceData.Id));
                var (item, itemRead) = ReadText(json, nameof(EquipmentInstanceData.EquipmentItemId));
                var (rarity, rarityRead) = ReadNumber(json, nameof(EquipmentInstanceData.Rarity));
                pieces.Add(new EquipmentInstanceData { Id = id, EquipmentItemId = item, Rarity = rarity });
                if (!(idRead && itemRead && rarityRead))
                {
                    unread.Add(json.GetRawText());
                }
            }

            return new([.. pieces], [.. unread]);
        }

        /// <returns>The text, or the default; and false when the field holds something else than a text.</returns>
        private static (string Value, bool IsRead) ReadText(JsonElement json, string field) =>
            !json.TryGetProperty(field, out var value) ? ("", true) : value.ValueKind switch
            {
                JsonValueKind.String => (value.GetString() ?? "", true),
                JsonValueKind.Null => ("", true),
                _ => ("", false),
            };

        /// <returns>The whole number, or the default; and false when the field holds something else than such a number.</returns>
        private static (int Value, bool IsRead) ReadNumber(JsonElement json, string field) =>
            !json.TryGetProperty(field, out var value) ? (0, true)
            : value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? (number, true)
            : (0, false);
    }
}
