using R = Vexaloom.IntegrationTestResult.Result;

namespace Vexaloom;

/// <summary>The base of the self-tests: four checks, each adding one line to a report headed by the name.</summary>
public class IntegrationTest
{
    public string name = "";
    public bool class_not_found;
    public List<string> scripting_define_symbols = [];
    public List<string> needed_scripting_symbols = [];
    public List<string> network_ids = [];
    public IntegrationTestDataRoot integration_data = new();

    public virtual List<IntegrationTestResult> TestIntegration()
    {
        network_ids.Clear();
        var head = new IntegrationTestResult(name, R.Succeeded);
        List<IntegrationTestResult> report = [head];
        if (class_not_found)
        {
            report.Add(new IntegrationTestResult("Could not find test class", R.Failed));
            head.result = R.Failed;
            return report;
        }

        var failed = false;
        void Check(R outcome, string succeeded, string notDone, string? idsTitle = null)
        {
            if (outcome == R.Warning)
            {
                return;
            }

            var text = outcome == R.Succeeded ? succeeded : notDone;
            if (idsTitle is not null && network_ids.Count > 0)
            {
                text += $"\n{idsTitle}:" + string.Concat(network_ids.Select(id => "\n" + id));
            }

            report.Add(new IntegrationTestResult(text, outcome));
            failed |= outcome == R.Failed;
        }

        Check(CheckIfPackagesWereAdded(), "Packages were added", "Packages were not added");
        Check(CheckIfScriptingSymbolsWereAdded(), "Scripting symbols were added", "Scripting symbols were not added");
        var configs = CheckIfConfigsWereLoaded();
        var title = configs == R.Succeeded ? "Network Ids" : "Info";
        Check(configs, "Configs were loaded", "Configs were not loaded", title);
        Check(CheckIfPackagesInitialised(), "Packages were initialised", "Packages were not initialised");
        head.result = failed ? R.Failed : R.Succeeded;
        return report;
    }

    public virtual R CheckIfPackagesWereAdded() => R.Succeeded;

    public virtual R CheckIfScriptingSymbolsWereAdded() => R.Succeeded;

    public virtual R CheckIfConfigsWereLoaded() => R.Succeeded;

    public virtual R CheckIfPackagesInitialised() => R.Succeeded;

    public List<IntegrationTestResult> GetScriptingSymbolsResults() => [.. needed_scripting_symbols.Select(symbol =>
        new IntegrationTestResult(symbol, scripting_define_symbols.Contains(symbol) ? R.Succeeded : R.Failed))];
}
