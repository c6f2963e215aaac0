"""Footsteps, heel then toe. A single step is over before the next can come, 0.4 s later."""

from dsp import decay, in_room, mix

from .materials import burst, crackle, knock, thump


def on_tiles(random):
    step = mix(
        (0, 1, knock(random, 340, 0.016)),
        (0, 0.6, thump(120, 0.02)),
        (0, 0.35, burst(random, 0.007, 1200, 4500)),
        (0.07, 0.4, burst(random, 0.014, 400, 2600, attack=0.003)),
    )
    return in_room(step, 0.25, 0.2)


def on_pavement(random):
    return mix(
        (0, 0.8, thump(125, 0.018)),
        (0, 1, burst(random, 0.016, 280, 2400, attack=0.002)),
        (0.005, 0.5, crackle(random, 0.18, 1100, 1500, 6500) * decay(0.18, 0.06, 0.005)),
        (0.075, 0.45, burst(random, 0.02, 600, 3600, attack=0.008)),
    )


def on_carpet(random):
    return mix(
        (0, 0.8, thump(110, 0.026)),
        (0, 1, burst(random, 0.028, 160, 750, attack=0.006)),
        (0.07, 0.25, burst(random, 0.028, 450, 2000, attack=0.02)),
    )


def stairs(random):
    """Seven wooden treads, going up and away."""
    treads = []
    for tread in range(7):
        start, level = 0.27 * tread + random.uniform(0, 0.02), 0.87**tread
        treads.append((start, level, knock(random, 150 + 11 * tread + 14 * (tread % 2), 0.04)))
        treads.append((start + 0.05, 0.3 * level, burst(random, 0.018, 500, 3000, attack=0.005)))
    return in_room(mix(*treads), 0.7, 0.35)
