using System.Diagnostics.CodeAnalysis;

namespace Game.Core;

/// <summary>Whether the two welcome offers have been sent, and the current trophy cycle.</summary>
[Serializable]
public sealed class RdmGamingEntity : BaseEntity
{
    public bool IsFirstPP;
    public bool IsFirstAmz;
    public int TrophyActiveDay;
    public int TrophyKeyCount;
    public int TrophyClickCount;
    public int TrophyIndex;
    public int TrophyPPClickCount;
    public Dictionary<int, string> TrophySprite = [];
    public Dictionary<int, string> TrophyMoney = [];
    public Dictionary<int, string> TrophyPPMoney = [];
}

/// <summary>Reads and changes the <see cref="RdmGamingEntity"/>.</summary>
public sealed class RdmGamingEntityExcute : BaseEntityExcute<RdmGamingEntity>
{
    private const int KeysPerCycle = 3;

    /// <summary>The game's first chain has sent its cash offer.</summary>
    public bool IsFirstPP => _Entity.IsFirstPP;

    /// <summary>The game's second chain has sent its diamond offer.</summary>
    public bool IsFirstAM => _Entity.IsFirstAmz;

    public int TrophyKeyCount => _Entity.TrophyKeyCount;

    /// <summary>Boxes opened in this trophy cycle.</summary>
    public int TrophyPPClickCount => _Entity.TrophyPPClickCount;

    public void SetFirstPP() => Change(rdm => rdm.IsFirstPP = true);

    public void SetFirsAM() => Change(rdm => rdm.IsFirstAmz = true);

    /// <summary>Starts a new trophy cycle.</summary>
    public void FlushTrophy() => Change(rdm =>
    {
        rdm.TrophyKeyCount = KeysPerCycle;
        (rdm.TrophyClickCount, rdm.TrophyPPClickCount, rdm.TrophyIndex) = (0, 0, 0);
        rdm.TrophyPPMoney.Clear();
        rdm.TrophySprite.Clear();
        rdm.TrophyMoney.Clear();
    });

    public void ModifyTrophyPPClickCount(int i) => Change(rdm => rdm.TrophyPPClickCount += i);

    /// <summary>Marks a box as opened, with the name of its offer event.</summary>
    public void GainPP(int index, string str) => Change(rdm => rdm.TrophyPPMoney[index] = str);

    public bool TryGetGainPP(int index, [NotNullWhen(true)] out string? money) =>
        _Entity.TrophyPPMoney.TryGetValue(index, out money);
}
