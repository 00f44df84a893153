/*
 * Feeds heroes to another hero, either for experience and skill levels or to raise its tier. Both
 * handlers begin with Take, which checks the request and removes the materials from the roster.
 * Their own conditions come after that and rely on a refusal undoing the removal. The removed
 * records stay in memory, because prices and experience are still worked out from them.
 */
using Velkarin.Game.Creation;
using Velkarin.Game.Heroes;

namespace Velkarin.Server;

static class FusionEvents
{
    [ServerEvent(ServerEvents.HeroBoostXP)]
    static void PowerUp(Call call)
    {
        var (main, materials) = Take(call);
        var copies = materials.Count(material => HeroKeys.getHeroBase(material.key) == HeroKeys.getHeroBase(main.key));
        // At top level there is no experience to gain, so all materials must be copies of the hero
        // and a skill must still have room.
        call.Require(
            main.IsBelowTopLevel || (copies == materials.Count && !main.HasTopSkills(call.Definition(main.key))),
            ErrorKeys.FuseNothingToGain
        );
        call.Charge("gold", materials.Sum(material => call.Config.fuse.getGoldInfo(main.tier, material.tier)));

        // Worked out before AddXP, since the training yield depends on the hero's present level
        // and experience.
        var xp = TakeTrainingXP(call, main) + materials.Sum(material => XPOf(call, material, main));
        call.AddXP(main, xp);
        call.Report("xp", "heroes", xp);
        // Each copy raises one skill by one level, or does nothing once no skill is open.
        for (var i = 0; i < copies; i++)
            RaiseSkill(call, main);
        GuidedRoad.OnPowerUp(call, main);
    }

    [ServerEvent(ServerEvents.HeroTierUp)]
    static void TierUp(Call call)
    {
        var (main, materials) = Take(call);
        call.Require(main.tier < HeroRules.TopTier, ErrorKeys.EvolveReachMaxTier);
        // A hero of tier 3 needs to be at its top level and takes exactly three materials of tier
        // 3.
        call.Require(
            !main.IsBelowTopLevel
                && materials.Count == main.tier
                && materials.All(material => material.tier == main.tier),
            ErrorKeys.EvolveNotReady
        );
        // The price is read from the old tier, so it is charged before the tier goes up.
        call.Charge("gold", call.Config.fuse.getEvolveInfo(main.tier));
        (main.tier, main.level, main.xp) = (main.tier + 1, 1, 0);
    }

    /// <summary>The hero that is about to change, and the materials, which have left the roster.</summary>
    static (SavedHeroInfo Main, List<SavedHeroInfo> Materials) Take(Call call)
    {
        var mainUid = call.Text(ProtocolFields.HeroUID);
        var uids = call.Json<List<string?>>(ProtocolFields.Materials);
        // The main hero may not be among its own materials, or it would be consumed while being
        // changed.
        call.Require(uids.Count is > 0 and < CreationRules.FuseSlots && !uids.Contains(mainUid));
        var main = call.ChangeHero(mainUid);
        call.Require(!call.Definition(main.key).IsFood, ErrorKeys.FuseFoodAsMain);
        return (main, uids.ConvertAll(uid => Consume(call, uid ?? "")));
    }

    static SavedHeroInfo Consume(Call call, string uid)
    {
        var hero = call.Hero(uid);
        call.Require(!call.Player.defenders.Contains(uid), ErrorKeys.FuseDefenderLocked);
        call.Require(hero.locked != 1, ErrorKeys.FuseFavLocked);
        call.ConsumeHero(uid);

        // The screen gives no warning about worn runes, so they must not be lost.
        foreach (var rune in hero.runes?.OfType<SavedRuneInfo>() ?? [])
            call.Post(
                new RewardItem(null, "rune", rune.s, 1) { runeInfo = rune, tier = rune.t },
                "inboxFusedRune",
                expires: false
            );
        return hero;
    }

    static int XPOf(Call call, SavedHeroInfo material, SavedHeroInfo main)
    {
        var definition = call.Definition(material.key);
        // Food counts as fully levelled for its tier, whatever level is saved. Only food that has
        // evolved at least once can earn the bonus for matching the main hero's colour.
        var level = definition.IsFood ? HeroStats.MaxLevelAt(material.tier) : material.level;
        var suitsColour =
            definition.IsFood
            && material.evolve >= 1
            && definition.getHeroSubstance() == call.Definition(main.key).getHeroSubstance();
        return call.Config.fuse.getXPInfo(level, material.tier, definition.IsFood, suitsColour, call.XPBoost("fuse"));
    }

    static int TakeTrainingXP(Call call, SavedHeroInfo hero)
    {
        if (hero.training <= 0)
            return 0;
        var xp = call.Config.getXPTraining(
            hero.training,
            hero.tier,
            hero.level,
            hero.xp,
            call.Now,
            call.Player.xpBoost?.GetValueOrDefault("gym")
        );
        // Training restarts from now, so the time just paid for is not paid again. A value of 0 or
        // less means the hero is not training.
        hero.training = call.Now;
        return xp;
    }

    static void RaiseSkill(Call call, SavedHeroInfo hero)
    {
        var skills = call.Definition(hero.key).stats.skills;
        var levels = hero.skills ??= [.. skills.Select(_ => 1)];
        // Open skills are unlocked by evolution and below their top. With levels [3, 1] and tops
        // [3, 5], both unlocked, only the second can be picked. The shorter length bounds the
        // range in case saved levels and definition differ.
        var open = Enumerable
            .Range(0, Math.Min(skills.Length, levels.Length))
            .Where(i => hero.evolve >= skills[i].evolveUnlock && levels[i] < skills[i].TopLevel)
            .ToList();
        if (open.Count > 0)
            levels[call.Pick(open)]++;
    }
}
