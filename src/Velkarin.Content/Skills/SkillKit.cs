namespace Velkarin.Content.Skills;

public static class SkillKit
{
    public static void Equip(string heroName, Models.HeroFigure figure, ActorScript actor, AnimatorGraph graph) =>
        Unbuilt.Reached();
}
