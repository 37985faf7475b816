/*
 * Paths relative to the repository, with forward slashes. SlipBench tells code from content by the
 * prefix src/.
 */
namespace Ravelmoor.Game.Tests;

/// <summary>The files of chapter 1 in which the slip tests plant their slips.</summary>
static class SlipFiles
{
    public const string Pipes = "content/chapter1/templates/bathroom/PipesLock.yaml";
    public const string WorkBox = "content/chapter1/templates/corridor/WorkBoxLock.yaml";
    public const string ToyBox = "content/chapter1/templates/library/ToyBoxLock.yaml";
    public const string Skips = "content/chapter1/tables/SkipConsume.chapter1.json";
    public const string Hints = "content/chapter1/tables/TipConfig.chapter1.json";
    public const string Awards = "content/chapter1/tables/AchievementData.chapter1.json";
    /// <summary>
    /// Starts with src/, so SlipBench copies the code and plants the slip in that copy.
    /// </summary>
    public const string Chapter1 = "src/Ravelmoor.Chapters/Chapter1";
}
