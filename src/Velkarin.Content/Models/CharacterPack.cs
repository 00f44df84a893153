/*
 * Registers portraits, cards and blueprints for the hero bodies, and portraits and buildable
 * figures for the pilots. The catalog receives delegates, and Portraits is called only inside
 * them. Paths that name a colour have their livery looked up during Register, while avatars choose
 * theirs inside the delegate.
 */
namespace Velkarin.Content.Models;

/// <summary>The pictures of heroes and pilots, and the pilots' figures.</summary>
public sealed class CharacterPack : IContentPack
{
    /// <summary>
    /// The order settles ties in AvatarLivery, which takes the first of these colours that the
    /// avatar list holds for a hero.
    /// </summary>
    static readonly string[] Colours = ["red", "green", "blue", "light", "dark"];

    public void Register(ResourceCatalog catalog)
    {
        foreach (var body in HeroBodies.All)
            RegisterHero(catalog, body);
        foreach (var pilot in Pilots.All)
            RegisterPilot(catalog, pilot);
        // The fallback pilot is looked up here and now, but its Build is handed over uncalled.
        catalog.Template("Icons/missing.pilot", Pilots.Of(Pilots.Fallback).Build);
    }

    static void RegisterHero(ResourceCatalog catalog, HeroBody body)
    {
        string name = body.Name;
        catalog.Add($"JPG/story/{name}.png", () => Portraits.Icon(name, body, AvatarLivery(name)));
        catalog.Add($"Avatars/{name}", () => Portraits.Icon(name, body, AvatarLivery(name)));
        catalog.Add(
            $"heroes/{name}/icons/blueprint",
            () => Portraits.Blueprint($"{name} blueprint", body, Liveries.Blue)
        );
        foreach (string colour in Colours)
        {
            // Liveries.Of must know each entry of Colours: Value throws on null, and does so
            // during registration, before a portrait is asked for.
            var livery = Liveries.Of(colour)!.Value;
            // The same "name.colour" form that AvatarLivery looks for in Constants.AVATARS.
            string key = $"{name}.{colour}";
            catalog.Add($"heroes/{name}/icons/{colour}", () => Portraits.Icon(key, body, livery));
            catalog.Add($"Heroes/{name}/{colour}/icons/card.png", () => Portraits.Card($"{key} card", body, livery));
            catalog.Add(
                $"Heroes/{name}/{colour}/icons/blueprint",
                () => Portraits.Blueprint($"{key} blueprint", body, livery)
            );
        }
    }

    static void RegisterPilot(ResourceCatalog catalog, Pilot pilot)
    {
        catalog.Template($"_TANK/Pilots/{pilot.Key}/DBpilot", pilot.Build);
        catalog.Add($"JPG/story/{pilot.Key}.png", () => Portraits.Icon($"{pilot.Key} story", pilot, 512));
        foreach (int size in (int[])[128, 256, 512])
            catalog.Add(
                $"_TANK/Pilots/{pilot.Key}/ico{size}",
                () => Portraits.Icon($"{pilot.Key} ico{size}", pilot, size)
            );
    }

    /// <summary>An avatar's path names no colour, so it wears the one that the avatar list gives it.</summary>
    static Livery AvatarLivery(string name) =>
        Liveries.Of(Colours.FirstOrDefault(colour => Constants.AVATARS.Contains($"{name}.{colour}")) ?? "")
        ?? Liveries.Dark;
}
