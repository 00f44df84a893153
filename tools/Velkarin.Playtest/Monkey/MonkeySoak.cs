/*
 * Splits a long run into sittings of at most 2500 actions, each with a Driver and a Monkey of its
 * own, while one tally of screens spans them all. The first failure ends the run: the sitting's
 * journal goes to a temporary file and the exception tells how to repeat that sitting alone.
 */
namespace Velkarin.Playtest;

static class MonkeySoak
{
    const int SittingLength = 2500;

    static readonly Account[] Accounts = Enum.GetValues<Account>();

    /// <summary>
    /// The actions are shared out among sittings, each on a fresh account, the kinds in turn. A sitting depends on its
    /// own seed alone, so a failure is repeated without all that came before it.
    /// </summary>
    [Soak("monkey", usualCount: 200_000)]
    static void RandomActionsOnEveryAccount(Driver first, int count)
    {
        var screens = new SortedDictionary<string, int>();
        var seed = first.Seed;
        for (var left = count; left > 0; left -= SittingLength)
        {
            using var game = first.Successor(seed);
            var account = Accounts[seed % Accounts.Length];
            var monkey = new Monkey(game, screens);
            List<LogEntry> journal = [];
            // Each sitting collects its own journal, and the finally block must take the handler
            // off again, or later entries would still be added to this list.
            Log.Written += journal.Add;
            try
            {
                monkey.Sit(account, Math.Min(left, SittingLength));
            }
            catch (Exception failure)
            {
                var path = Path.Combine(Path.GetTempPath(), $"velkarin-monkey-{seed}.log");
                File.WriteAllLines(path, journal.Select(entry => entry.ToString()));
                throw new PlaytestFailure(
                    $"""
                    {(failure is PlaytestFailure ? failure.Message : failure)}
                    Last actions on the {account} account:
                      {string.Join("\n  ", monkey.LastActions)}
                    All its actions and the game's log: {path}
                    To repeat it: soak monkey --seed {seed} --count {Math.Min(left, SittingLength)}
                    """
                );
            }
            finally
            {
                Log.Written -= journal.Add;
            }
            // The remainder by the number of accounts picks the account, and it grows by one each
            // time: with 3 accounts, seed 7 gives 1 and the next seed 2, then 0. The random part
            // varies the rest of the seed. The product fits an int for up to 21 accounts.
            seed = new Random(seed).Next(100_000_000) * Accounts.Length + (seed + 1) % Accounts.Length;
        }
        Console.WriteLine($"Reached: {string.Join(", ", screens.Select(seen => $"{seen.Key} {seen.Value}"))}");
    }
}
