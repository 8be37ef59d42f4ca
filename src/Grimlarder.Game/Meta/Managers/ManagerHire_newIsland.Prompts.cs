/*
 * Opens, fills and closes the hire, upgrade and info prompts of the managers, and words the desks
 * in the current language. Open shows the named prompt and keeps it in _openPrompt, which
 * cross_btn7 later takes and closes. Levels are read from Prefs counting from 0, looked up in
 * managerLevelTable, and passed on to ShowGauges, which draws the capacity and the hourly rate.
 */
namespace Grimlarder.Game;

// Each manager's three prompts, and all that follows the language.
internal sealed partial class ManagerHire_newIsland
{
    public const string HirePrompt = "hireMePrompt";
    public const string UpgradePrompt = "upgradePrompt";
    public const string InfoPrompt = "currentInfoPrompt";
    public const string SorryPanel = "sry_panel";

    /// <summary>
    /// Set by Open and cleared by cross_btn7, which is not told whose prompt it has to close.
    /// </summary>
    private Node? _openPrompt;

    public void manager_hireMeBtn(Hireling hireling)
    {
        var prompt = Open(hireling, HirePrompt);
        prompt["managerName"].Text = Fill(ManagerTexts.Description, hireling.Name);
        prompt["hireMeLabel"].Text = ManagerTexts.HireMe.In(Language);
        prompt["hireNow_prompt/hireNowLabel"].Text = ManagerTexts.HireNow.In(Language);
        // Equal levels leave out the "+" part, so the offer shows plain 50 and 4, with both bars a
        // fifth full.
        ShowGauges(prompt, level: 0, nextLevel: 0);
    }

    public void manager_upgradeBtn(Hireling hireling) =>
        manager_UpdatedPromptStatus(Open(hireling, UpgradePrompt), Prefs.GetInt(hireling.Keys.Level));

    public void manager_info(Hireling hireling) => manager_currentStatus(Open(hireling, InfoPrompt), Prefs.GetInt(hireling.Keys.Level));

    /// <summary>Closes whichever prompt is open.</summary>
    public void cross_btn7()
    {
        if (_openPrompt is { } prompt)
        {
            // Cleared before the wait, so a second press within the 0.3 seconds finds null and
            // does nothing.
            _openPrompt = null;
            Sounds.PlaypromptExit();
            prompt.Animator.SetBool(Ui.Exit, true);
            CallAfter(0.3f, prompt.Hide);
        }
    }

    public void CloseSorryPanel()
    {
        Sounds.Play_btnSound();
        Node[SorryPanel].Hide();
    }

    private Node Open(Hireling hireling, string name)
    {
        Sounds.PlaypromptCome();
        _openPrompt = Node[hireling.Prompts][name];
        _openPrompt.Show();
        return _openPrompt;
    }

    private void manager_UpdatedPromptStatus(Node prompt, int level)
    {
        if (managerLevelTable.At(level) is not { } row)
        {
            return;
        }

        // Only the last row has no UpgradeCost. There the label takes the place of the pay button,
        // whose amount becomes an empty text.
        var isFinal = row.UpgradeCost is null;
        var (pay, upgraded) = (prompt["managerCapacity/upgrade_btn"], prompt["managerCapacity/upgraded_label"]);
        (pay.Shown, upgraded.Shown) = (!isFinal, isFinal);
        pay["amount"].Text = $"{row.UpgradeCost}";
        pay["Label"].Text = ManagerTexts.Upgrade.In(Language);
        upgraded.Text = ManagerTexts.Upgraded.In(Language);
        // The stored level counts from 0: a stored 1 reads as "Level 2" and offers level 3.
        prompt["UpgradeLabel"].Text = isFinal ? ManagerTexts.FullyUpgraded.In(Language) : Fill(ManagerTexts.UpgradeTo, level + 2);
        prompt["managerLevel"].Text = Fill(ManagerTexts.Level, level + 1);
        ShowGauges(prompt, level, isFinal ? level : level + 1);
    }

    private void manager_currentStatus(Node prompt, int level)
    {
        if (managerLevelTable.At(level) is not null)
        {
            prompt["infoLabel"].Text = ManagerTexts.Info.In(Language);
            prompt["managerLevel"].Text = Fill(ManagerTexts.Level, level + 1);
            ShowGauges(prompt, level, level);
        }
    }

    /// <summary>The capacity and the rate at a level, with what the next level adds to them.</summary>
    private void ShowGauges(Node prompt, int level, int nextLevel)
    {
        // The rows are indexed without a check, so a caller must pass levels that exist; the two
        // status methods ask At first.
        var (gauges, rows) = (prompt["managerCapacity"], managerLevelTable.Rows);
        gauges["counterCapacity_label"].Text = ManagerTexts.CounterCapacity.In(Language);
        gauges["perHour_label"].Text = ManagerTexts.PerHourProfit.In(Language);
        Show(gauges["counterCapacity_bg"], "capacitystatus", ManagerTexts.Capacity, rows[level].Capacity, rows[nextLevel].Capacity);
        Show(gauges["perHour_bg"], "profit_status", ManagerTexts.Profit, rows[level].Rate, rows[nextLevel].Rate);

        void Show(Node gauge, string label, Phrase text, int now, int next)
        {
            // From level 0 to 1 the capacity reads "50+50", with green at 1/5 and yellow at 2/5.
            // The fills measure the level, not the amounts, so both gauges fill alike.
            gauge[label].Text = Fill(text, next > now ? $"{now}+{next - now}" : $"{now}");
            gauge["green_bg"].Sprite.FillAmount = (level + 1f) / rows.Count;
            gauge["yellow_bg"].Sprite.FillAmount = (nextLevel + 1f) / rows.Count;
        }
    }

    /// <summary>
    /// Covers the desks and the sorry panel only; the three prompts get their words when they are
    /// opened.
    /// </summary>
    private void Relabel()
    {
        foreach (var desk in Hireling.Both.Select(hireling => Node[hireling.Panel]))
        {
            desk["hire_meBtn/Label"].Text = ManagerTexts.HireMe.In(Language);
            desk["collectBtn/Label"].Text = ManagerTexts.Collect.In(Language);
            desk["upgradeBtn/Label"].Text = ManagerTexts.Upgrade.In(Language);
        }

        Node[SorryPanel]["sryBg/lbl_1"].Text = ManagerTexts.NotEnoughMoney.In(Language);
    }

    private string Fill(Phrase text, object value) => string.Format(text.In(Language), value);
}
