namespace Gridhall.Game.Tutorial;

// PENDING
sealed class MediumTutorailFeature : Feature { public MediumTutorailFeature(Contexts contexts) { } }
