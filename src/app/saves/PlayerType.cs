namespace Prindle.App;

/// <summary>The kinds of pet that this code can carry.</summary>
public enum PlayerType
{
    Monkey, Puppy, Chick, Mouse, Dragon, Snake, Rabbit, Sheep, Pig, Pony, Calf, Tiger, Cat,
    PuppyAndChick, HuskyDog, Dinosaur, Bird, Parrot, Dog, Basset, Unicorn,
}
