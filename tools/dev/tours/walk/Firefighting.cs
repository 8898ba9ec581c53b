using Prindle.Walk;

namespace Prindle.Dev;

/// <summary>How each machine that carries water puts out a fire for the camera.</summary>
static class Firefighting
{
    /// <summary>Long enough for the last of the smoke to go.</summary>
    const float SecondsToClear = 0.4f;

    extension(Player player)
    {
        /// <summary>
        /// Turns the water on at a fire in reach, shows it at work once the fire is down to <paramref name="halfway"/>,
        /// and shows the fire out.
        /// </summary>
        public void PutOut(FireControl fire, int halfway, string atWork)
        {
            player.Tap("EnterActionButton");
            player.Douse(fire, health: halfway);
            player.Look(atWork);
            player.Douse(fire);
            player.Wait(SecondsToClear);
            player.Look("it is out");
        }
    }
}
