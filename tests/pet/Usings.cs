global using Prindle.App;
global using static Prindle.Harness.PetStage;
global using static Prindle.Pet.PlayerAniController;
global using static Prindle.Pet.RepeatStateMachine;
