namespace Ravelmoor.Walkthrough;

/// <summary>Sitting through a chapter's films, which are the nodes whose names end in "Film".</summary>
public static class FilmSteps
{
    const float SecondsPerPicture = 4.5f;

    extension(Player player)
    {
        /// <summary>Settles, and watches to its end any film that is playing or begins meanwhile.</summary>
        public void SettleThroughFilms()
        {
            player.Settle();
            while (player.FindAll($"{player.Place}/*Film") is [var film, ..])
            {
                player.Watch(film);
                player.Settle();
            }
        }

        void Watch(Node film)
        {
            const int MostPictures = 8;
            bool IsOver() => !film.IsActive;
            // A film fades through its own black between shots, and a picture of that shows nothing.
            var dark = film.FindChild("Dark")?.Find<Graphic>();
            bool IsSeen() => IsOver() || dark is not { Alpha: > 0.5f };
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
}
