using System.Text.Json;

namespace Aquarium.Game.Data;

/// <summary>Owns the player's profile, and carries it to and from the device and the server.</summary>
public sealed partial class DataMgr : Singleton<DataMgr>
{
    public UserData userData = new();

    // What the rules keep in memory on purpose until a later save: coins paid in batches, and sections, one bit each,
    // that wait as a whole. Neither counts as ahead of the device.
    private int m_coinsSavedLater;
    private int m_sectionsSavedLater;

    private readonly List<(string Key, bool IsRestored)> m_damagedSections = [];

    /// <summary>The language that the player chose, or else the system's. It can be read before the profile is loaded.</summary>
    public static string UserLanguage => VaultPrefs.GetClass<UserOptionData>(KEY_OPTION).language is { Length: > 0 } language
        ? language
        : SystemLanguage;

    internal static string SystemLanguage => Services.Find<INativeServices>()?.SystemLanguage ?? Localization.FALLBACK_LANGUAGE;

    /// <summary>The sections whose countdowns run with the clock; they are stored together, with the moment they have run to.</summary>
    private static readonly eUserDataType[] TIMED =
        [eUserDataType.Fishbowl, eUserDataType.Buff, eUserDataType.Advertisement, eUserDataType.Hatchery];

    /// <summary>Saves the listed sections, or all when none is listed. All saves of one frame are stored together.</summary>
    public void Save(params eUserDataType[]? types)
    {
        // A countdown saved without the sign-out stamp would have the time since that stamp taken off it again after a crash.
        var isAll = types is null or [];
        if (userData.login.IsValid && (isAll || types!.Any(TIMED.Contains)))
        {
            userData.login.logoutDate = TimeMgr.Instance.CurrentTimeUtc;
            types = isAll ? types : [.. types!, .. TIMED, eUserDataType.Login];
        }

        foreach (var section in SECTIONS)
        {
            if (types is null or [] || Array.IndexOf(types, section.Type) >= 0)
            {
                Write(section);
            }
        }

        VaultPrefs.Save();
    }

    /// <summary>Pays coins that are stored with the next save of the currency, as taps and a fever's coins are, in batches.</summary>
    public void AddCoinSavedLater(int amount)
    {
        var currency = userData.currency;
        m_coinsSavedLater += Amounts.Add(currency.coin, amount) - currency.coin;
        currency.AddCoin(amount);
    }

    /// <summary>Leaves a section's change in memory for the next save of that section, as a rule may on purpose.</summary>
    public void SaveLater(eUserDataType type) => m_sectionsSavedLater |= 1 << (int)type;

    /// <summary>Saves all countdowns with the moment they have run to, once the player has signed in.</summary>
    public void SaveTimers()
    {
        if (userData.login.IsValid)
        {
            Save(TIMED);
        }
    }

    /// <summary>The sections that loads found damaged and the player has not been told of, and whether each backup was restored.</summary>
    public IReadOnlyList<(string Key, bool IsRestored)> DamagedSections => m_damagedSections;

    /// <summary>Marks the damaged sections as told.</summary>
    public void ForgetDamagedSections() => m_damagedSections.Clear();

    /// <summary>Reads the profile from the device. A section that is not there starts as a new player's.</summary>
    public void Load()
    {
        userData.Initialize();
        (m_coinsSavedLater, m_sectionsSavedLater) = (0, 0);
        foreach (var section in SECTIONS)
        {
            if (VaultPrefs.HasKey(section.Key) && !section.TryRead(userData, VaultPrefs.GetString(section.Key)))
            {
                var aside = VaultPrefs.SetAside(section.Key);
                var isRestored = section.TryRead(userData, VaultPrefs.GetBackupString(section.Key));
                Log.Warning($"The saved {section.Key} could not be read, and {(isRestored ? "its backup was restored" : "it starts afresh")}."
                    + (aside is null ? "" : $" Its damaged text is kept in {aside}."));
                m_damagedSections.Add((section.Key, isRestored));
                Write(section);
            }
        }

        if (userData.login.IsStarter)
        {
            Save();
        }

        Services.Get<IPreferences>().KeepBackup();
    }

    /// <summary>
    /// Makes the readers of the saved records on another core, by reading the profile once and throwing it away: the
    /// first reading of each kind of record makes its reader, which costs far more than the reading itself.
    /// </summary>
    public static void WarmUpProfileReaders()
    {
        var saved = SECTIONS.Where(section => VaultPrefs.HasKey(section.Key))
            .Select(section => (section, Text: VaultPrefs.GetString(section.Key))).ToList();

        // A fault ends it quietly: it is met again, and reported, in the real reading.
        Task.Run(() =>
        {
            var scratch = new UserData();
            foreach (var (section, text) in saved)
            {
                section.TryRead(scratch, text);
            }
        });
    }

    /// <summary>Starts over as a new player.</summary>
    public void Clear()
    {
        userData.Initialize();
        Save();
    }

    /// <summary>
    /// The first section that holds what the device does not, such as an action that stopped short of its save; none
    /// when the device keeps the whole profile. Countdowns that have only run on, and what the rules save later on
    /// purpose, do not count.
    /// </summary>
    public string? FindUnsavedSection()
    {
        var (saved, held) = (new UserData(), new UserData());
        saved.Initialize();
        foreach (var section in SECTIONS)
        {
            if ((m_sectionsSavedLater & (1 << (int)section.Type)) != 0)
            {
                continue;
            }

            // The record in memory goes through the JSON too, so that only what a save keeps is compared.
            var isRead = (!VaultPrefs.HasKey(section.Key) || section.TryRead(saved, VaultPrefs.GetString(section.Key)))
                && section.TryRead(held, SaveJson.Compact(section.Record(userData)));
            if (section.Type == eUserDataType.Currency)
            {
                held.currency.coin -= m_coinsSavedLater;
            }

            if (!isRead || !SavedCopy.Keeps(section.Record(saved), section.Record(held)))
            {
                return section.Key;
            }
        }

        return null;
    }

    /// <summary>The columns of the player's row on the server: each section's compact JSON under its key.</summary>
    public Dictionary<string, string> ToJson() =>
        SECTIONS.ToDictionary(section => section.Key, section => SaveJson.Compact(section.Record(userData)));

    /// <summary>Replaces the profile by a server row, whose sections are objects or texts that hold them.</summary>
    /// <returns>False when anything in it is malformed; then nothing has changed.</returns>
    public bool FromJson(string json)
    {
        if (!SaveJson.TryRead<JsonElement>(json, out var row) || row.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        var copy = new UserData();
        copy.Initialize();
        foreach (var section in SECTIONS)
        {
            if (ColumnText(row, section.Key) is { } text && !section.TryRead(copy, text))
            {
                return false;
            }
        }

        // The time since the copy was made was not spent away from this device, so there is nothing to catch up.
        copy.login.loginDate = copy.login.logoutDate = TimeMgr.Instance.CurrentTimeUtc;
        userData = copy;
        Save();
        return true;
    }

    /// <summary>The JSON of one column, unwrapped when it is held as a text; none when it is absent or null.</summary>
    private static string? ColumnText(JsonElement row, string key)
    {
        if (!row.TryGetProperty(key, out var column))
        {
            return null;
        }

        var raw = column.GetRawText();
        var text = SaveJson.TryRead<string>(raw, out var held) ? held : raw;
        return text.Trim() == "null" ? null : text;
    }

    private void Write(ProfileSection section)
    {
        VaultPrefs.SetClass(section.Key, section.Record(userData));
        m_sectionsSavedLater &= ~(1 << (int)section.Type);
        m_coinsSavedLater = section.Type == eUserDataType.Currency ? 0 : m_coinsSavedLater;
    }
}
