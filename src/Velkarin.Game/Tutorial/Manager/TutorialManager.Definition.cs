namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>The "tutorial" document. Its order decides which step shows first when several are in progress.</summary>
    public class Definition : DefinitionDocument
    {
        public class StepConfig
        {
            public int status;

            /// <summary>The scenes in which the step may show; an empty list stands for all.</summary>
            public List<string>? allowedScenes;
        }

        public class Data
        {
            public Dictionary<MainSteps, StepConfig> tutorial = [];
        }

        Data _data = new();
        Dictionary<StepConfig, int> defaults = [];

        public Definition() => md5 = null;

        public Dictionary<MainSteps, StepConfig> getData() => _data.tutorial;

        public override bool Load(string? json, string? md5 = null)
        {
            if (Parsing.RecordOrNull<Data>(json) is not { } loaded || loaded.tutorial.ContainsValue(null!))
                return false;
            _data = loaded;
            defaults = loaded.tutorial.Values.ToDictionary(step => step, step => step.status);
            SetHash(md5, json);
            return true;
        }

        /// <summary>A progress record shares these entries, so they may still hold the last player's statuses.</summary>
        internal void RestoreDefaults()
        {
            foreach (var (step, status) in defaults)
                step.status = status;
        }
    }
}
