#include "placing"

void main() {
  place(worldPosition());
}
