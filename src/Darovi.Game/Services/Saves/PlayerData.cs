namespace Darovi.Game;

public sealed partial class SaveGame
{
    /// <summary>The save record: one value for each of <see cref="SaveTable.Members"/>.</summary>
    public sealed class PlayerData
    {
        readonly object[] values;

        PlayerData(IEnumerable<object> values) => this.values = [.. values];

        /// <summary>The members' values, in the order of the save table.</summary>
        public IReadOnlyList<object> Values => values;

        /// <summary>A member's value, by its name in the file.</summary>
        public object this[string member] => values[IndexOf(member)];

        /// <summary>Takes a snapshot of the store.</summary>
        public static PlayerData Setuj_Podatke(Preferences store, string deviceName, string saveTime)
        {
            var record = new PlayerData(SaveTable.Members.Select(member => member.Take(store)));
            record.Note(SaveTable.DeviceName, deviceName);
            record.Note(SaveTable.SaveTime, saveTime);
            return record;
        }

        /// <summary>The record in these bytes, checked whole; null if they hold anything else.</summary>
        public static PlayerData? FromBytes(byte[] bytes) => SaveFormat.Read(bytes) is { } values ? new(values) : null;

        /// <summary>The record as the bytes of a save file.</summary>
        public byte[] ToBytes() => SaveFormat.Write(values);

        /// <summary>Restores the record into the store, as if the player had left the game just now.</summary>
        public void Zapamti_U_Skladiste(Preferences store, DateTimeOffset now)
        {
            store.SetMoment(KontrolaEnergija.ExitTimeKey, now);
            store.SetText(Komunikacija.DefaultsStoredKey, "aaa");
            foreach (var (member, value) in SaveTable.Members.Zip(values)) member.Put(store, value);
        }

        /// <summary>Stores the texts that the slot screens show for this record.</summary>
        public void Zapamti_U_SkladisteNaPocetku(Preferences store, int slot) =>
            new SlotSummary((string)this[SaveTable.DeviceName], (string)this[SaveTable.SaveTime], $"{this[SaveTable.Level]}", $"{this[SaveTable.Coins]}")
                .Store(store, slot);

        static int IndexOf(string name) => SaveTable.Members.Index().First(member => member.Item.Name == name).Index;

        void Note(string name, string text)
        {
            int index = IndexOf(name);
            values[index] = SaveTable.Members[index].Tamed(text);
        }
    }
}
