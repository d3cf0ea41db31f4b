#include "toon.frag"
