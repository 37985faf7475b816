// PENDING
namespace Ravelmoor.Walkthrough;

public static class FirstHalf
{
    public static IEnumerable<Goal> Goals => [];

    public static void GoToLibrary(Player player) => player.GoTo("C1_图书馆");
}
