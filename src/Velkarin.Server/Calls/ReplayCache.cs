namespace Velkarin.Server;

/// <summary>The latest answers, so that a request sent twice acts once.</summary>
sealed class ReplayCache
{
    const int Capacity = 128;

    readonly OrderedDictionary<string, string> answers = [];

    public string? Find(string key) => answers.GetValueOrDefault(key);

    public void Add(string key, string answer)
    {
        answers[key] = answer;
        if (answers.Count > Capacity)
            answers.RemoveAt(0);
    }
}
