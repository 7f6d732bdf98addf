namespace Thornwake.Journeys;

/// <summary>Joins acts.</summary>
public static class Acts
{
    extension(Act first)
    {
        public Act Then(Act next) => first.Concat(next);

        /// <summary>Both at once, until both are done.</summary>
        public Act With(Act other)
        {
            using var a = first.GetEnumerator();
            using var b = other.GetEnumerator();
            while (true)
            {
                bool aGoesOn = a.MoveNext();
                bool bGoesOn = b.MoveNext();
                if (!aGoesOn && !bGoesOn)
                    yield break;
                bool busy = aGoesOn && a.Current == Tick.Busy || bGoesOn && b.Current == Tick.Busy;
                yield return busy ? Tick.Busy : Tick.Holding;
            }
        }

        /// <summary>Cuts the act off, letting go of what it holds, once the condition is met.</summary>
        public Act Until(Func<bool> done) => first.TakeWhile(_ => !done()).Select(_ => Tick.Busy);

        /// <summary>Cuts the act off after so many seconds of real time.</summary>
        public Act For(float seconds) => first.Take(Playthrough.FramesIn(seconds)).Select(_ => Tick.Busy);

        /// <summary>Again and again, until the step's condition is met.</summary>
        public Act Repeated()
        {
            while (true)
            {
                foreach (var _ in first)
                    yield return Tick.Holding;
                yield return Tick.Holding;
            }
        }
    }
}
