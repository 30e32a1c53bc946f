/*
 * Writes an income figure, formatted by CalcUtils, with a per-second suffix.
 */
using Kelmora;

namespace GameProject;

public sealed class EarningDisplay : Component
{
    public required Label displayText;

    public void SetText(int amount) => displayText.Text = CalcUtils.FormatNumber(amount) + "<size=25>/sec";
}
