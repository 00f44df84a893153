/*
 * Holds one HeroEffectDef per status effect, built from a fixed table when a HeroEffectsList is
 * created. The constructor loads each effect's icon by its enum name and files the definition by
 * id, and Item then serves lookups. spriteList collects the icons that were found, in table order.
 */
namespace Velkarin.Game.Definitions;

/// <summary>
/// Id, name, power and kind are fixed at construction; spriteRef stays open to assignment and may
/// be null.
/// </summary>
public class HeroEffectDef(HeroEffectID mId, string mName, float mValue, bool mIsBuff)
{
    public Sprite? spriteRef;

    public HeroEffectID GetID() => mId;

    public string GetName() => mName;

    /// <summary>The power of an effect that was created without one.</summary>
    public float GetValue() => mValue;

    public bool IsBuff() => mIsBuff;
}

/// <summary>The status effects. The table is part of the client; no document changes it.</summary>
public class HeroEffectsList
{
    static readonly (HeroEffectID Id, float Power, bool IsBuff)[] Table =
    [
        (HeroEffectID.buff_revenge, 50, true),
        (HeroEffectID.buff_attack, 50, true),
        (HeroEffectID.buff_regeneration, 15, true),
        (HeroEffectID.buff_CRI_rate, 15, true),
        (HeroEffectID.buff_brand, 10, true),
        (HeroEffectID.buff_counterattack, 100, true),
        (HeroEffectID.buff_endure, 100, true),
        (HeroEffectID.buff_CRI_protection, 50, true),
        (HeroEffectID.buff_defense, 50, true),
        (HeroEffectID.buff_speed, 33, true),
        (HeroEffectID.buff_invincibility, 100, true),
        (HeroEffectID.buff_reflect, 33, true),
        (HeroEffectID.buff_immunity, 100, true),
        (HeroEffectID.nerf_attack, 50, false),
        (HeroEffectID.nerf_defense, 50, false),
        (HeroEffectID.nerf_speed, 33, false),
        (HeroEffectID.nerf_autodamage, 5, false),
        (HeroEffectID.nerf_stun, 100, false),
        (HeroEffectID.nerf_provoke, 100, false),
        (HeroEffectID.nerf_unrecoverable, 100, false),
        (HeroEffectID.nerf_buffs, 100, false),
        (HeroEffectID.nerf_minime, 30, false),
        (HeroEffectID.nerf_weakened, 25, false),
        (HeroEffectID.nerf_silence, 100, false),
    ];

    readonly Dictionary<HeroEffectID, HeroEffectDef> _list = [];
    public readonly List<Sprite> spriteList = [];

    public HeroEffectsList(string? text = null)
    {
        foreach (var (id, power, isBuff) in Table)
        {
            // The enum name is part of the resource path, so renaming a HeroEffectID member also
            // changes the icon that is looked for: buff_speed leads to UI/HUD/Effects/buff_speed.
            var icon = Resources.Load<Sprite>($"UI/HUD/Effects/{id}");
            _list[id] = new(id, id.ToString(), power, isBuff) { spriteRef = icon };
            // Missing icons are skipped, so a position in spriteList need not match the effect's
            // row in the table.
            if (icon is not null)
                spriteList.Add(icon);
        }
    }

    /// <summary>
    /// Null for an id that has no row in the table.
    /// </summary>
    public HeroEffectDef? Item(HeroEffectID id) => _list.GetValueOrDefault(id);

    /// <summary>Whether a fighter can carry the effect several times.</summary>
    public static bool IsAcumulable(HeroEffectID id) =>
        id is HeroEffectID.buff_regeneration or HeroEffectID.nerf_autodamage;
}
