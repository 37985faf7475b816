namespace Ravelmoor.Walkthrough;

/// <summary>Sitting through a chapter's films, which are the nodes whose names end in "Film".</summary>
public static class FilmSteps
{
    const float SecondsPerPicture = 4.5f;
    const int MostPictures = 8;

    extension(Player player)
    {
        /// <summary>Settles, and watches to its end any film that is playing or begins meanwhile.</summary>
        public void SettleThroughFilms()
        {
            player.Settle();
            while (player.PlayingFilm is { } film)
            {
                player.Watch(film);
                player.Settle();
            }
        }

        /// <summary>A film of the scene that is on now.</summary>
        Node? PlayingFilm => player.FindAll($"{player.Place}/*Film") is [var film, ..] ? film : null;

        /// <summary>
        /// Waits for something to happen while a film plays, looking at the film every few seconds, so that a film
        /// that a tap or a scene starts is seen by a tour rather than waited out.
        /// </summary>
        public void GlimpseFilmsUntil(Func<bool> isDone)
        {
            for (int picture = 0; picture < MostPictures && player.PlayingFilm is { } film; picture++)
            {
                if (player.TryWaitUntil(isDone, picture == 0 ? 2.5f : SecondsPerPicture))
                    return;
                if (IsInLight(film))
                    player.Look(film.Name);
            }
        }

        void Watch(Node film)
        {
            bool IsOver() => !film.IsActive;
            bool IsSeen() => IsOver() || IsInLight(film);
            for (int picture = 0; !player.TryWaitUntil(IsOver, picture == 0 ? 2.5f : SecondsPerPicture); picture++)
            {
                if (picture == MostPictures)
                    throw player.Stuck($"in {film.Name}, which does not end");
                if (player.TryWaitUntil(IsSeen, 2) && !IsOver())
                    player.Look(film.Name);
            }
            // The controls come back a moment after the film.
            player.Wait(1);
        }
    }

    /// <summary>A film fades through its own black between shots, and a picture of that shows nothing.</summary>
    static bool IsInLight(Node film) => film.FindChild("Dark")?.Find<Graphic>() is not { Alpha: > 0.5f };
}
