namespace Velkarin.Game.Definitions;

/// <summary>A definition document in memory, with the hash that the login reports for it.</summary>
public abstract class DefinitionDocument
{
    public string? md5 = "0";

    /// <summary>Answers false for a text that cannot be used; nothing of such a text is kept.</summary>
    public abstract bool Load(string? json, string? md5 = null);

    protected void SetHash(string? hash, string? json) => md5 = Records.CalculateHASH(hash, json);
}
