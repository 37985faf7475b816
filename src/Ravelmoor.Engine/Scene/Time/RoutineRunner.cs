namespace Ravelmoor.Engine.Scene;

/// <summary>Resumes a world's routines once a step, in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(starting: true);
    }

    public void Step()
    {
        for (int i = 0; i < routines.Count; i++)
            routines[i].Resume(starting: false);
        routines.RemoveAll(routine => routine.IsDone);
    }
}
